/*
 * The panels that cover a battle are opened by taps, keys or direct calls, and the tests check
 * what each does to the clock, the coins, the sounds, the monsters and the next level. Battle
 * gives each test a running level, and time is then stepped so that delays and animations can be
 * checked on both sides of their end. Panels are reached through UIMrg.Instance and buttons by
 * scene path. The time scale, coins and tween count are static, so they are read from the host
 * that is currently running.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Hud;

/// <summary>The panels over the battle: pause and going home, won and lost levels.</summary>
[Collection("Engine")]
public sealed class PanelTests
{
    private const string PauseButton = "Canvas/MainPanel/TopBar/PauseButton";
    private const string AutoMergeButton = "Canvas/MainPanel/SideButtons/AutoMergeButton";

    /// <summary>
    /// The default level of -1 is handed on to the host unchanged. The extra 1.2 s has already
    /// passed when a test begins and counts towards its later waits.
    /// </summary>
    private static HeadlessHost Battle(int mapLevel = -1)
    {
        var host = HudHost.Battle(mapLevel: mapLevel);
        host.StepSeconds(1.2f);
        return host;
    }

    /// <summary>
    /// Three signs of progress are taken together: monsters still to spawn, the sum of the
    /// monsters' coordinates and the game clock. Two equal snapshots mean that none of them moved
    /// in between.
    /// </summary>
    private static (int ToSpawn, float Walked, float Clock) Snapshot(HeadlessHost host) =>
        (LevelManager.Instance.spawnEnemyCount, host.Monsters().Sum(m => m.Transform.Position.Y + m.Transform.Position.X), Time.time);

    [Fact]
    public void PauseFreezesSpawningWalkingAndTimersUntilResumed()
    {
        using var host = Battle();
        // Together with the 1.2 s in Battle this makes 4.7 s, enough for a monster to be on the
        // field before the pause.
        host.StepSeconds(3.5f);
        Assert.NotEmpty(host.Monsters());
        host.Tap(PauseButton);
        var paused = Snapshot(host);
        host.StepSeconds(4f);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(paused, Snapshot(host));
        // The window reaches its full size although game time stands still, so its opening must
        // not depend on the scaled clock.
        Assert.Equal(UIPausePanel.WindowScale * GameManager.UIScale_L, UIMrg.Instance.pausePanel.win.LocalScale.X, 3);

        host.Tap("PopupCanvas/PausePanel/Win/Resume");
        host.StepSeconds(1.5f);
        var resumed = Snapshot(host);
        // The spawn counter runs down as monsters appear, so a smaller number shows that spawning
        // went on.
        Assert.True(resumed.ToSpawn < paused.ToSpawn);
        Assert.NotEqual(paused.Walked, resumed.Walked);
        Assert.False(UIMrg.Instance.pausePanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void GoingHomeShowsTheShadowThenLoadsHomeWithNoBattleTweenLeft()
    {
        using var host = Battle();
        host.Tap(PauseButton);
        host.StepSeconds(PanelPopup.OpenSeconds);
        host.Tap("PopupCanvas/PausePanel/Win/Home");
        var shadow = UIMrg.Instance.mainPanel.shadow;
        Assert.True(shadow.GameObject.ActiveSelf);
        host.StepSeconds(0.5f);
        // Half a second after the tap the battle is still the active scene while the shadow grows;
        // the home scene has one more second to load.
        Assert.Equal(1, host.Runtime.Scenes.ActiveIndex);
        Assert.True(shadow.LocalScale.X > 1f);
        Assert.True(host.StepUntil(() => host.Runtime.Scenes.ActiveIndex == 0, 1f));
        // A tween that outlived the battle would go on working on objects of a scene that is gone,
        // and a clock left at the pause's zero would freeze the home scene.
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// With -1 the win pays nothing and the reward line stays hidden. With a saved level of 3 it
    /// pays UISuccessPanel.Coins and the line shows that sum after a plus sign.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, UISuccessPanel.Coins)]
    public void AWonLevelPaysOnceTheLevelKeyExistsAndMovesOnAboutTwoSecondsLater(int savedLevel, int reward)
    {
        using var host = Battle(savedLevel);
        int level = LevelManager.Instance.nowMapLevel;
        int coins = GameManager.totalCoin;
        // The developer key S wins the level.
        host.Key(Key.S);
        host.Step();
        Assert.Equal(coins + reward, GameManager.totalCoin);
        Assert.Equal(1, host.Sounds("Success"));
        var line = UIMrg.Instance.successPanel.rewardText!;
        Assert.Equal(reward > 0, line.GameObject.ActiveSelf);
        if (reward > 0) Assert.Equal("+" + reward, line.Value);
        // A second win key while the success panel is open must not win again, so the sound count
        // stays at 1.
        host.Key(Key.S);
        host.Step();
        Assert.Equal(1, host.Sounds("Success"));
        // The two waits bracket the delay: the panel is still open after about 1.85 s and closed
        // after about 2.05 s, when the next level has begun.
        host.StepSeconds(1.85f);
        Assert.True(UIMrg.Instance.successPanel.GameObject.ActiveSelf);
        host.StepSeconds(0.2f);
        Assert.False(UIMrg.Instance.successPanel.GameObject.ActiveSelf);
        Assert.Equal(level + 1, LevelManager.Instance.nowMapLevel);
    }

    [Fact]
    public void TwoMonstersAtTheEndOpenTheFailPanelOnceAndRestartReplaysTheSameLevel()
    {
        using var host = Battle(mapLevel: 2);
        Assert.True(host.StepUntil(() => host.Monsters().Count >= 2, 6f));
        var fail = UIMrg.Instance.failPanel;
        fail.Active();
        // The second call meets a panel that is already open and must change nothing, hence the
        // single sound.
        fail.Active();
        Assert.Equal(1, host.Sounds("Fail"));
        Assert.Empty(host.Monsters());

        host.Tap("PopupCanvas/FailPanel/Win/Restart");
        host.StepSeconds(1.1f);
        Assert.False(fail.GameObject.ActiveSelf);
        var level = LevelManager.Instance;
        Assert.Equal(2, level.nowMapLevel);
        // Restart refills the enemy counter to the level's full number, so the kills of the lost
        // attempt do not carry over.
        Assert.Equal(level.nowMapEnemy!.count, level.nowEnemyCount);
        // Failing again after the restart plays the sound a second time, so the guard against
        // repeated opening must be released by then.
        fail.Active();
        Assert.Equal(2, host.Sounds("Fail"));
    }

    [Fact]
    public void TheOneAutoMergeButtonShowsTheCountdownAndDoesNothingWhileAutoMergeRuns()
    {
        using var host = Battle();
        var button = GameObject.Find(AutoMergeButton)!;
        // Single throws if the scene holds no AutoMerge or more than one, so this line also proves
        // there is one such button.
        Assert.Same(button, host.FindAll<AutoMerge>().Single().GameObject);
        host.Tap(AutoMergeButton);
        var panel = UIMrg.Instance.autoMergePanel;
        Assert.True(panel.GameObject.ActiveSelf);
        panel.Confirm();
        Assert.True(host.StepUntil(() => GameManager.isAutoMerge, 10f));
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.True(GameObject.Find(AutoMergeButton + "/TimeBadge/TimeText")!.ActiveInHierarchy);
        host.Tap(AutoMergeButton);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheBossWarningBlinksAndEndsHidden()
    {
        using var host = Battle();
        var warning = UIMrg.Instance.mainPanel.warning;
        UIMrg.Instance.mainPanel.ShowWarning();
        var seen = new List<bool>();
        for (int i = 0; i < 185; i++)
        {
            host.Step();
            seen.Add(warning.ActiveSelf);
        }
        // Neighbouring frames are paired and each change from shown to hidden is counted: shown,
        // hidden, shown, hidden gives 2. The sampling above must be long enough to hold all six.
        int hides = seen.Zip(seen.Skip(1)).Count(p => p.First && !p.Second);
        Assert.Equal(6, hides);
        Assert.False(warning.ActiveSelf);
    }
}

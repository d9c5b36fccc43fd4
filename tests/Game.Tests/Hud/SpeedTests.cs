/*
 * The chosen battle speed is followed through everything that stops or replaces the clock: pause,
 * story pages, an advertisement and a change of scene. The tests switch speed with the button or
 * the F key, then compare Time.timeScale, and in places the button's caption, with GameSpeed. The
 * choice is kept apart from the running scale, so it can change while the clock stands at zero and
 * takes effect when the clock is released.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Ads;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Hud;

/// <summary>The ×1/×2 switch: game time follows it, and every stop of the clock gives the chosen speed back.</summary>
[Collection("Engine")]
public sealed class SpeedTests
{
    private const string SpeedButton = "Canvas/MainPanel/TopBar/SpeedButton";
    private const string PauseButton = "Canvas/MainPanel/TopBar/PauseButton";

    private static string Caption => GameObject.Find(SpeedButton + "/Label")!.GetComponent<Text>()!.Value;

    [Fact]
    public void TheButtonDoublesGameTimeAndTheSpawnsFollowIt()
    {
        using var host = HudHost.Battle();
        host.Step();
        Assert.Equal("×1", Caption);
        host.Tap(SpeedButton);
        Assert.Equal((GameSpeed.Fast, "×2"), (Time.timeScale, Caption));
        // The count is read before the wait. At double speed 3.5 / 2 + 0.1 = 1.85 s of real time
        // must bring just one spawn.
        int toSpawn = LevelManager.Instance.spawnEnemyCount;
        // The first monster comes 3.5 s of game time after the start: under 2 s of real time at ×2.
        host.StepSeconds(LevelManager.FirstSpawnDelay / GameSpeed.Fast + 0.1f);
        Assert.Equal(toSpawn - 1, LevelManager.Instance.spawnEnemyCount);
        host.Tap(SpeedButton);
        Assert.Equal((GameSpeed.Normal, "×1"), (Time.timeScale, Caption));
    }

    [Fact]
    public void ThePauseStopsTheClockAndGivesTheChosenSpeedBack()
    {
        using var host = HudHost.Battle();
        host.StepSeconds(0.5f);
        host.Tap(SpeedButton);
        host.Tap(PauseButton);
        Assert.Equal(0f, Time.timeScale);
        // F must not start the clock during the pause; it only changes the speed that Resume will
        // apply.
        host.Key(Key.F);
        host.Step();
        Assert.Equal(0f, Time.timeScale);
        host.Tap("PopupCanvas/PausePanel/Win/Resume");
        // F under the pause switched back to ×1: the clock resumes at the speed chosen last.
        Assert.Equal(GameSpeed.Normal, Time.timeScale);
        host.Key(Key.F);
        host.Step();
        Assert.Equal(GameSpeed.Fast, Time.timeScale);
    }

    [Fact]
    public void TheStoryPagesEndAtTheChosenSpeed()
    {
        using var host = HudHost.Battle(storyRead: false);
        host.StepSeconds(0.5f);
        // The choice goes from normal to fast while the story holds the clock at zero, so the
        // scale itself does not show it yet.
        host.Key(Key.F);
        host.Step();
        Assert.Equal(0f, Time.timeScale);
        var story = host.Find<UIStoryPanel>()!;
        // One tap is spent per page, and the last one closes the story and releases the clock.
        for (int i = 0; i < story.stepList.Count; i++) host.Tap("StoryCanvas/StoryPanel/Win/Continue");
        Assert.Equal(GameSpeed.Fast, Time.timeScale);
    }

    [Fact]
    public void AnAdClosesBackToTheChosenSpeed()
    {
        using var ads = AdHost.Game(BattleHost.Map1);
        ads.StepUntilLoaded();
        ads.Host.Tap(SpeedButton);
        ads.Host.Tap("Canvas/MainPanel/TopBar/AddCoinButton");
        ads.Host.StepSeconds(0.4f);
        ads.Host.Tap((RectTransform)UIMrg.Instance.addCoinsPanel.win.Find("Watch")!);
        var ad = ads.Sdk.LastAd!;
        ad.Open();
        ads.StepUntil(() => Time.timeScale == 0f, "the ad to open");
        ad.Close();
        // Waiting for any scale above zero leaves it to the next line to tell the chosen speed
        // from a plain return to normal.
        ads.StepUntil(() => Time.timeScale > 0f, "the ad to close");
        Assert.Equal(GameSpeed.Fast, Time.timeScale);
    }

    [Fact]
    public void TheChoiceLastsTheRunInBattlesOnlyAndIsNeverSaved()
    {
        using var host = HudHost.Battle();
        host.Step();
        host.Tap(SpeedButton);
        host.LoadScene(0);
        host.Step();
        // Home runs at normal speed although the fast choice is still remembered for the next
        // battle.
        Assert.Equal(GameSpeed.Normal, Time.timeScale);
        // The second map's story is marked as read; otherwise its pages would stop the clock and
        // hide the speed under test.
        host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(BattleHost.Map1 + 1), Dictionary.Story), 1);
        host.LoadScene(BattleHost.Map1 + 1);
        host.Step();
        Assert.Equal((GameSpeed.Fast, "×2"), (Time.timeScale, Caption));
        Assert.DoesNotContain(host.Prefs.Snapshot().Keys, k => k.Contains("Speed", StringComparison.OrdinalIgnoreCase));

        // A new host stands for a new run of the game and must begin at normal speed, even though
        // the first host has not been disposed yet.
        using var next = HudHost.Battle();
        next.Step();
        Assert.Equal(GameSpeed.Normal, Time.timeScale);
    }
}

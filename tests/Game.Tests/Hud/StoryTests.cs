/*
 * Reads the story by tapping its Continue button and checks the pause, the page order and the
 * single payment. The story is shown when a battle starts with storyRead false, and the time scale
 * stays 0 until the last page is passed. Payment is checked in GameManager.totalCoin and in the
 * saved preferences, which outlive a scene load on the same host.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Hud;

/// <summary>The story pages: once per map, pausing the battle, paying a secret card and 5000 coins once.</summary>
[Collection("Engine")]
public sealed class StoryTests
{
    private static int SecretCards(HeadlessHost host) => host.Prefs.GetInt(CardManager.Key(CardType.SecretCard));

    private static void ReadToTheEnd(HeadlessHost host)
    {
        var story = host.Find<UIStoryPanel>()!;
        // One tap per page: the tap on the last page is the one that closes the story and pays.
        for (int i = 0; i < story.stepList.Count; i++) host.Tap("StoryCanvas/StoryPanel/Win/Continue");
    }

    [Fact]
    public void TheStoryPausesTheBattlePageByPageAndPaysAtTheEnd()
    {
        using var host = HudHost.Battle(storyRead: false);
        host.StepSeconds(0.5f);
        var story = host.Find<UIStoryPanel>()!;
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal([true, false, false], story.stepList.Select(p => p.ActiveSelf));
        host.Tap("StoryCanvas/StoryPanel/Win/Continue");
        Assert.Equal([false, true, false], story.stepList.Select(p => p.ActiveSelf));
        // No monster has been spawned yet, since the full count of the level is still waiting.
        Assert.Equal(LevelManager.Instance.nowMapEnemy!.count, LevelManager.Instance.spawnEnemyCount);
        int coins = GameManager.totalCoin;
        host.Tap("StoryCanvas/StoryPanel/Win/Continue");
        host.Tap("StoryCanvas/StoryPanel/Win/Continue");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(story.GameObject.ActiveSelf);
        Assert.Equal(coins + UIStoryPanel.RewardCoins, GameManager.totalCoin);
        Assert.Equal(1, SecretCards(host));
        Assert.Equal(1, host.Prefs.GetInt("Map1Story"));
    }

    [Fact]
    public void APaidStoryNeverShowsAgainWhileTheOtherMapShowsItsOwn()
    {
        using var host = HudHost.Battle(storyRead: false);
        host.StepSeconds(0.5f);
        ReadToTheEnd(host);
        int coins = GameManager.totalCoin;

        // Reloads the same map on the same host, so only the saved mark can keep the story away.
        host.LoadScene(BattleHost.Map1);
        host.StepSeconds(0.5f);
        Assert.Null(host.Find<UIStoryPanel>());
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(coins, GameManager.totalCoin);

        host.LoadScene(BattleHost.Map1 + 1);
        host.StepSeconds(0.5f);
        Assert.NotNull(host.Find<UIStoryPanel>());
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void CallingTheRewardAgainPaysNothing()
    {
        using var host = HudHost.Battle(storyRead: false);
        host.StepSeconds(0.5f);
        // The panel is fetched before reading because a search no longer finds it once the story
        // has closed.
        var story = host.Find<UIStoryPanel>()!;
        ReadToTheEnd(host);
        int coins = GameManager.totalCoin;
        story.NextStep();
        story.StoryReward();
        Assert.Equal(coins, GameManager.totalCoin);
        Assert.Equal(1, SecretCards(host));
    }
}

/*
 * Turns a battle's story page by page and checks that the clock, stopped while the story is open,
 * runs again at the end, with the panel hidden and the reward added to the starting coins.
 */
using Engine.Headless;

namespace Gridwarden.Tests.Robustness;

/// <summary>Reading a battle's story to its end, in the battle scene as the game builds it.</summary>
[Collection("Engine")]
public sealed class StoryEndTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheLastPageRestartsTheClockAndPaysWithoutCrashing(int scene)
    {
        using var host = new HeadlessHost(new HostOptions { RegisterScenes = GameScenes.Register });
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        host.LoadScene(scene);
        host.Step();
        var story = host.Find<UIStoryPanel>()!;
        Assert.Equal(0f, Engine.Time.timeScale);

        // A story of three pages takes three calls, not two, because the call made on the last
        // page is the one that closes it.
        for (int page = 0; page < story.stepList.Count; page++) story.NextStep();

        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.False(story.GameObject.ActiveSelf);
        Assert.Equal(GameManager.DefaultCoin + UIStoryPanel.RewardCoins, GameManager.totalCoin);
    }
}

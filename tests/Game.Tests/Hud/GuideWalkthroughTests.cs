using System.Numerics;
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Hud;

/// <summary>A new player's first battle played by touches alone: the story, every tutorial step, the first monster and the won level.</summary>
[Collection("Engine")]
public sealed class GuideWalkthroughTests
{
    private static UIGuidePanel Guide => UIMrg.Instance.guidePanel;

    private static Step Current => Guide.stepList[Guide.currentStep];

    /// <summary>The host's pointer point over a world point, through the battle's own world-to-canvas mapping.</summary>
    private static Vector2 PointOver(HeadlessHost host, Vector3 world)
    {
        var ui = GameManager.Instance.WorldToUi(world);
        return new Vector2(ui.X + host.CanvasWidth / 2, HeadlessHost.CanvasHeight / 2 - ui.Y);
    }

    /// <summary>Where a press picks up the hero on the land: a little above its feet, inside its pick shape.</summary>
    private static Vector2 HeroOn(HeadlessHost host, int land) =>
        PointOver(host, GridManager.Instance.gridLandList[land].Transform.Position + new Vector3(0f, 0.45f, 0f));

    private static void ReadTheStory(HeadlessHost host)
    {
        for (int page = 0; page < StorySceneBuilder.PageCount; page++)
        {
            host.Tap("StoryCanvas/StoryPanel/Win/Continue");
            host.StepSeconds(0.3f);
        }
        Assert.Null(host.Find<UIStoryPanel>());
    }

    /// <summary>Taps the current step's spotlighted control, checking it is the one the step is about.</summary>
    private static void TapSpotlight(HeadlessHost host, string eventName, string control)
    {
        Assert.Equal(eventName, Current.eventName);
        Assert.Equal(control, Current.target!.GameObject.Name);
        host.StepSeconds(1f);
        host.Tap(Current.target!);
        host.StepSeconds(1f);
    }

    private static void DragTheSabersTogether(HeadlessHost host)
    {
        Assert.Equal("Merge", Current.eventName);
        Assert.True(Guide.hand.ActiveSelf);
        var (from, to) = (HeroOn(host, 0), HeroOn(host, 1));
        host.Press(from.X, from.Y);
        host.Step();
        for (int i = 1; i <= 10; i++)
        {
            var p = Vector2.Lerp(from, to, i / 10f);
            host.Move(p.X, p.Y);
            host.Step();
        }
        host.Step(3);
        host.Release();
        host.Step();
    }

    [Fact]
    public void ANewPlayerFinishesTheTutorialByTouchesAndReachesLevelOne()
    {
        using var host = BattleHost.Start(guideDone: false, storyRead: false);
        host.StepSeconds(0.5f);
        ReadTheStory(host);

        TapSpotlight(host, "LowBtn", "LowBtn");
        Assert.Equal(2, CardManager.Instance.HeldCount(CardType.WhiteCard));
        TapSpotlight(host, "WhiteCard", nameof(CardType.WhiteCard));
        TapSpotlight(host, "Saber", nameof(HeroType.Saber));
        Assert.Equal(5, host.FindAll<HeroController>().Count(h => h.GameObject.ActiveInHierarchy));
        TapSpotlight(host, GuideSceneBuilder.ContinueEvent, "Continue");
        DragTheSabersTogether(host);

        Assert.Equal("Saber1", GridManager.Instance.gridLandList[1].hero?.Name);
        Assert.False(Guide.hand.ActiveSelf);
        Assert.Equal("Monster", Current.eventName);
        Assert.True(host.StepUntil(() => host.Monsters().Count == 1, 5f));
        Assert.True(host.StepUntil(() => !Guide.GameObject.ActiveSelf, 60f));
        Assert.Equal(1, host.Prefs.GetInt(SaveKeys.Guide));
        Assert.True(host.StepUntil(() => UIMrg.Instance.successPanel.GameObject.ActiveSelf, 2f));
        Assert.True(host.StepUntil(() => LevelManager.Instance.nowMapLevel == 1, 3f));
    }
}

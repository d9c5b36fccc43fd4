/*
 * Walks through the tutorial of the first battle, from its opening to the saved completion and the
 * won panel. The tutorial is a list of steps, each waiting for one named event; the tests raise
 * these events through NextStep or by tapping the spotlit target. While it runs, the mask holds
 * back touches elsewhere and the ordinary level does not spawn. Progress sits in the guide panel,
 * while completion is a static flag on GameManager that is also written to the prefs.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Hud;

/// <summary>The tutorial in a fresh player's first battle, its events raised where the battle raises them.</summary>
[Collection("Engine")]
public sealed class GuideFlowTests
{
    /// <summary>
    /// The half second lets the scene start and the tutorial open before a test touches it.
    /// </summary>
    private static HeadlessHost StartTutorial()
    {
        var host = HudHost.Battle(guideDone: false);
        host.StepSeconds(0.5f);
        return host;
    }

    /// <summary>
    /// Looked up at each use, because every host builds its own scene and a kept reference could
    /// belong to an earlier one.
    /// </summary>
    private static UIGuidePanel Guide => UIMrg.Instance.guidePanel;

    /// <summary>
    /// The events must come in this order, since one raised out of turn is ignored and the tutorial
    /// would stay behind.
    /// </summary>
    private static void ReachTheMergeIntro()
    {
        Guide.NextStep("LowBtn");
        Guide.NextStep("WhiteCard");
        Guide.NextStep("Saber");
    }

    /// <summary>
    /// Every window the player can open in the first battle draws above the tutorial's mask and tips, so
    /// none opens half hidden behind a step's text: the canvas each sits on comes later in draw order.
    /// The select-hero panel is a step of the tutorial itself, spotlit through the mask, so it stays under;
    /// the task panel only counts in a battle, where nothing opens it.
    /// </summary>
    [Fact]
    public void EveryPopupOfTheBattleDrawsAboveTheTutorial()
    {
        using var host = StartTutorial();
        var order = EventSystem.Current.CanvasesInDrawOrder.ToList();
        // A larger index means a canvas drawn later, and so above. The tutorial's position is the
        // line that the popups are compared with.
        int guide = order.IndexOf(CanvasOf(Guide.Transform));
        var popups = new List<Component>();
        host.Runtime.Objects.WalkAll(o => popups.AddRange(o.Components.Where(c => c is IPopup)));
        Assert.True(order.IndexOf(CanvasOf(popups.OfType<UISelectHeroPanel>().Single().Transform)) < guide, "the select-hero panel hides the tutorial's spotlight");
        var opened = popups.Where(p => p is not (UISelectHeroPanel or UITaskPanel)).ToList();
        // Makes sure the search found real popups; with an empty list the next check would pass
        // without testing anything.
        Assert.Contains(opened, p => p is UIPausePanel);
        // Collects the names of the popups that lie too low, so a failure tells which ones they
        // are.
        Assert.Empty(opened.Where(p => order.IndexOf(CanvasOf(p.Transform)) < guide).Select(p => p.GameObject.Name));
    }

    /// <summary>
    /// Climbs from the object itself to the nearest canvas, which is the one that decides its draw
    /// order. An object on no canvas throws, as its position could not be compared.
    /// </summary>
    private static Canvas CanvasOf(Transform t)
    {
        for (var at = t; at != null; at = at.Parent)
            if (at.GameObject.GetComponent<Canvas>() is { } canvas) return canvas;
        throw new InvalidOperationException($"{t.GameObject.Name} is on no canvas");
    }

    [Fact]
    public void TheFirstBattleOpensTheTutorialInsteadOfTheLevel()
    {
        using var host = StartTutorial();
        Assert.True(Guide.GameObject.ActiveSelf);
        Assert.Equal(0, Guide.currentStep);
        Assert.True(Guide.stepList[0].GameObject.ActiveSelf);
        // Five seconds without a monster show that the normal level is not running behind the
        // tutorial.
        host.StepSeconds(5f);
        Assert.Empty(host.Monsters());
    }

    /// <summary>
    /// "Merge" and "WhiteCard" belong to later steps and "lowbtn" differs from the awaited name
    /// only in case. After the refusal the right event must still move the tutorial from step 0 to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("Merge")]
    [InlineData("WhiteCard")]
    [InlineData("lowbtn")]
    [InlineData("Step5")]
    public void AnEventOutOfTurnIsIgnored(string eventName)
    {
        using var host = StartTutorial();
        Guide.NextStep(eventName);
        Assert.Equal(0, Guide.currentStep);
        Assert.False(Guide.hand.ActiveSelf);
        Guide.NextStep("LowBtn");
        Assert.Equal(1, Guide.currentStep);
    }

    [Fact]
    public void ATouchOutsideTheSpotlightReachesNothingAndOneInsideReachesItsButton()
    {
        using var host = StartTutorial();
        ReachTheMergeIntro();
        host.StepSeconds(1f);
        host.Tap("Canvas/MainPanel/TopBar/PauseButton");
        Assert.False(UIMrg.Instance.pausePanel.GameObject.ActiveSelf);
        // An unchanged time scale confirms that the game was not paused behind the closed panel
        // either.
        Assert.Equal(1f, Time.timeScale);
        // The tap goes to the target of the current step and passes through the mask; the tutorial
        // then stands at the step that waits for "Merge".
        host.Tap(Guide.stepList[Guide.currentStep].target!);
        Assert.Equal("Merge", Guide.stepList[Guide.currentStep].eventName);
        Assert.True(Guide.hand.ActiveSelf);
    }

    [Fact]
    public void TheLastStepSavesTheTutorialAndTheWonPanelFollowsWithTheNextLevel()
    {
        using var host = StartTutorial();
        ReachTheMergeIntro();
        Guide.NextStep(GuideSceneBuilder.ContinueEvent);
        Guide.NextStep("Merge");
        Guide.HideHand();
        // The guide level sends a single monster, and killing it is what finishes the tutorial.
        LevelManager.Instance.LoadGuideLevel();
        Assert.True(host.StepUntil(() => host.Monsters().Count == 1, 5f));
        host.KillAll();
        host.Step();
        Assert.False(Guide.GameObject.ActiveSelf);
        Assert.True(GameManager.isCompletedGuide);
        Assert.Equal(1, host.Prefs.GetInt(SaveKeys.Guide));
        // The two waits bracket the delay: the won panel is still closed after 1.4 seconds and
        // open by 1.6.
        host.StepSeconds(1.4f);
        Assert.False(UIMrg.Instance.successPanel.GameObject.ActiveSelf);
        host.StepSeconds(0.2f);
        Assert.True(UIMrg.Instance.successPanel.GameObject.ActiveSelf);
        // The next level follows without a tap, and its number must reach the prefs as well as the
        // manager.
        Assert.True(host.StepUntil(() => LevelManager.Instance.nowMapLevel == 1, 3f));
        Assert.Equal(1, host.Prefs.GetInt(LevelManager.MapLevelKey));
    }

    [Fact]
    public void TheGuideCharacterIsSilentDuringTheTutorialAndCyclesItsLinesAfter()
    {
        using var host = StartTutorial();
        var tip = host.Find<GuideTip>()!;
        tip.Selected();
        Assert.Equal(0, host.Sounds("GuideNPC"));
        GameManager.isCompletedGuide = true;
        var shown = new List<string>();
        // One tap more than there are lines, to see the list wrap. The first tap shows the second
        // line, so lines a, b, c would appear as b, c, a, b.
        for (int i = 0; i < tip.contentList.Count + 1; i++)
        {
            tip.Selected();
            shown.Add(tip.contentText.Phrase);
        }
        Assert.Equal(tip.contentList.Skip(1).Append(tip.contentList[0]).Append(tip.contentList[1]), shown);
        Assert.Equal(shown.Count, host.Sounds("GuideNPC"));
        host.StepSeconds(5.7f);
        Assert.False(tip.contentText.Transform.Parent!.GameObject.ActiveSelf);
    }
}

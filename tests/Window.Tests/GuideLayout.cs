using System.Numerics;
using Engine;
using Engine.Headless;

namespace Window.Tests;

/// <summary>
/// Where the guided first battle asks to be touched at one window size, in script units (canvas units,
/// origin top-left, y down): the centre of each step's spotlighted target, and the merge drag from the
/// Saber on land 0 to the one on land 1. Measured on the real battle scene on the headless host, playing
/// each step there with the same touches at the same times as the script will.
/// </summary>
public static class GuideLayout
{
    /// <summary>A touch of the tutorial: a click at From, or a drag from From to To.</summary>
    public sealed record Touch(string Step, Vector2 From, Vector2? To);

    public const float StartSeconds = 2f;
    public const float StepSeconds = 1.5f;
    public const float DragSeconds = 0.5f;
    // A press picks a hero up a little above its feet, inside its pick shape.
    private static readonly Vector3 HeroLift = new(0f, 0.45f, 0f);

    public static List<Touch> Measure(int boxWidth, int boxHeight) => HeadlessScene.Measure(() => MeasureAlone(boxWidth, boxHeight));

    private static List<Touch> MeasureAlone(int boxWidth, int boxHeight)
    {
        using var host = new HeadlessHost(new HostOptions { RegisterScenes = GameScenes.Register, ScreenWidth = boxWidth, ScreenHeight = boxHeight });
        host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(1), Dictionary.Story), 1);
        host.LoadScene(1);
        host.StepSeconds(StartSeconds);
        var guide = UIMrg.Instance.guidePanel;
        var touches = new List<Touch>();
        while (guide.currentStep < guide.stepList.Count && guide.stepList[guide.currentStep].target is { } target)
        {
            var touch = guide.stepList[guide.currentStep].eventName == "Merge"
                ? new Touch("Merge", HeroOn(host, 0), HeroOn(host, 1))
                : new Touch(guide.stepList[guide.currentStep].eventName, HudLayout.Centre(host, target), null);
            if (touch.To is { } to) host.Drag(touch.From.X, touch.From.Y, to.X, to.Y, DragSeconds);
            else host.Click(touch.From.X, touch.From.Y);
            host.StepSeconds(StepSeconds);
            touches.Add(touch);
        }
        return touches;
    }

    private static Vector2 HeroOn(HeadlessHost host, int land) =>
        HudLayout.ToScript(host, GameManager.Instance.WorldToUi(GridManager.Instance.gridLandList[land].Transform.Position + HeroLift));
}

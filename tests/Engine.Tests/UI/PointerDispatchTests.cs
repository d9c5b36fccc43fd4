/*
 * Drives presses, drags and releases through the event system and compares the ordered call list
 * of a RecordingHandler. The constructor lays a 50 × 50 icon without a handler on a 200 × 200 card
 * that has one. Press, Release and Frame each step one frame, so a test reads as a sequence of
 * pointer states.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class PointerDispatchTests
{
    private readonly UiHost host = new();
    private readonly RecordingHandler handler;
    private readonly Image icon;

    public PointerDispatchTests()
    {
        var canvas = UiHost.AddCanvas();
        var card = UiHost.AddImage("Card", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        handler = card.GameObject.AddComponent<RecordingHandler>();
        // The icon has no handler of its own, so its presses belong to the card.
        icon = UiHost.AddImage("Icon", card.Transform, Vector2.Zero, new Vector2(50, 50));
        // Starts with the pointer up and off the card, so a test's first Press is a real change.
        host.Frame(new Vector2(500, 0), false);
    }

    [Fact]
    public void APressOnAChildGoesToTheParentHandlerAndAStillTapClicks()
    {
        host.Press(Vector2.Zero);
        Assert.Same(handler.GameObject, host.Runtime.EventSystem.CurrentPressed);
        host.Release(Vector2.Zero);
        Assert.Equal(["down", "up", "click"], handler.Calls);
        Assert.Null(host.Runtime.EventSystem.CurrentPressed);
    }

    [Fact]
    public void ADragReportsItsMovesAndTheReleaseElsewhereStillReachesThePressedObject()
    {
        host.Press(Vector2.Zero);
        host.Frame(new Vector2(0, 0), true);
        host.Frame(new Vector2(60, 0), true);
        host.Frame(new Vector2(360, 0), true);
        host.Release(new Vector2(360, 0));
        // The unmoved frame adds nothing. The step to 60 begins the drag, the step to 360 leaves
        // the card with a delta of 300, and a dragged press ends without a click.
        Assert.Equal(["down", "begin", "drag 60", "drag 300", "up", "end"], handler.Calls);
    }

    [Fact]
    public void AHandlerHiddenDuringThePressHearsNothingMore()
    {
        host.Press(Vector2.Zero);
        handler.GameObject.SetActive(false);
        host.Frame(new Vector2(60, 0), true);
        host.Release(new Vector2(60, 0));
        Assert.Equal(["down"], handler.Calls);
    }

    [Fact]
    public void APressOverNothingPressesNothing()
    {
        icon.GameObject.SetActive(false);
        host.Press(new Vector2(400, 0));
        Assert.Null(host.Runtime.EventSystem.CurrentPressed);
        // This release lands on the card, yet sends nothing because the press did not begin there.
        host.Release(Vector2.Zero);
        Assert.Empty(handler.Calls);
    }
}

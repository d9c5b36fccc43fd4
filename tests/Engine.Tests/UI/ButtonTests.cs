/*
 * Checks a button through simulated pointer frames: what counts as a click, what blocks one, and
 * how the button looks while held or locked. The constructor adds one button at the zero position
 * and counts its clicks; the tests then press, move and release through the host. xUnit makes a
 * new instance for each test, so the count starts at 0.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class ButtonTests
{
    private readonly UiHost host = new();
    private readonly Canvas canvas = UiHost.AddCanvas();
    private readonly Button button;
    private int clicks;

    public ButtonTests()
    {
        button = UiHost.AddButton("Play", canvas.Transform, Vector2.Zero);
        button.OnClick.AddListener(() => clicks++);
        // A first frame with the pointer up and away from the button, so that a test's press is a
        // new one.
        host.Frame(new Vector2(500, 500), false);
    }

    [Theory]
    [InlineData(0f, 0f, true, 1)]
    [InlineData(90f, 40f, true, 1)] // released elsewhere on the same button
    [InlineData(300f, 0f, true, 0)] // slid off before letting go
    [InlineData(0f, 0f, false, 0)] // locked between press and release
    public void ClicksOnlyWhenPressedAndReleasedOverItWhileInteractable(float releaseX, float releaseY, bool interactableAtRelease, int expected)
    {
        host.Press(Vector2.Zero);
        button.Interactable = interactableAtRelease;
        host.Release(new Vector2(releaseX, releaseY));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressThatStartsOffTheButtonDoesNotClickIt()
    {
        host.Press(new Vector2(300, 0));
        // Dragged onto the button while held, so the release lands on it though the press did not.
        host.Frame(Vector2.Zero, true);
        host.Release(Vector2.Zero);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void PressingOneButtonAndReleasingOnAnotherClicksNeither()
    {
        int other = 0;
        UiHost.AddButton("Shop", canvas.Transform, new Vector2(0, 300)).OnClick.AddListener(() => other++);
        host.Press(Vector2.Zero);
        host.Release(new Vector2(0, 300));
        Assert.Equal((0, 0), (clicks, other));
    }

    [Fact]
    public void APanelOnTopShieldsTheButton()
    {
        // Added after the button and large enough to cover it, so it takes the tap.
        UiHost.AddImage("Popup", canvas.Transform, Vector2.Zero, new Vector2(1000, 1000));
        host.Tap(Vector2.Zero);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ALockedCanvasGroupLocksAndGreysTheButton()
    {
        // The button's own Interactable stays untouched; the group alone must block the click and
        // bring on the tint.
        button.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        host.Tap(Vector2.Zero);
        Assert.Equal(0, clicks);
        Assert.Equal(button.DisabledTint, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void NotInteractableTintsTheImageAndRestoresItWhenUnlocked()
    {
        var image = button.GetComponent<Image>()!;
        Assert.Same(image, button.TargetGraphic);
        button.Interactable = false;
        // No frame is stepped in between, so the tint has to change as soon as the property is
        // set.
        Assert.Equal(Selectable.DefaultDisabledTint, image.Tint);
        button.Interactable = true;
        Assert.Equal(Color.White, image.Tint);
    }

    [Fact]
    public void SinksWhileHeldAndComesBackAfterwardsKeepingItsOwnScale()
    {
        // A scale other than 1 shows that the pressed scale multiplies it, and that release
        // restores it exactly.
        button.Transform.LocalScale = new Vector3(2, 2, 1);
        host.Press(Vector2.Zero);
        for (int i = 0; i < 10; i++) host.Frame(Vector2.Zero, true);
        Assert.Equal(2 * Button.PressedScale, button.Transform.LocalScale.X, 4);
        host.Release(Vector2.Zero);
        for (int i = 0; i < 10; i++) host.Frame(Vector2.Zero, false);
        Assert.Equal(new Vector3(2, 2, 1), button.Transform.LocalScale);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListenerCanRemoveItselfWhileTheClickIsBeingDelivered()
    {
        int once = 0;
        Action? self = null;
        // The lambda reads self only when the click runs, after it was assigned. Removing it
        // during delivery must not cost the other listener its call.
        self = () => { once++; button.OnClick.RemoveListener(self!); };
        button.OnClick.AddListener(self);
        host.Tap(Vector2.Zero);
        host.Tap(Vector2.Zero);
        Assert.Equal((2, 1), (clicks, once));
        button.OnClick.RemoveAllListeners();
        // The counter was removed too, so clicks stays at 2.
        host.Tap(Vector2.Zero);
        Assert.Equal(2, clicks);
    }
}

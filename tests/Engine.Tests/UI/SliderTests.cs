/*
 * Checks a slider from 0 to 10 on a 400-wide track, through its value, its fill rectangle and its
 * change event. The constructor builds the track and fill, hooks a list to OnValueChanged and
 * parks the pointer off the track. The tests then set the value in code or press and drag through
 * the host.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class SliderTests
{
    private readonly UiHost host = new();
    private readonly Slider slider;
    private readonly RectTransform fill;
    private readonly List<float> changes = new();

    public SliderTests()
    {
        var canvas = UiHost.AddCanvas();
        // A 400-wide track centred at (0, 0); the fill area is the track itself.
        var track = UiHost.AddImage("Track", canvas.Transform, Vector2.Zero, new Vector2(400, 40));
        slider = track.GameObject.AddComponent<Slider>();
        fill = UiHost.AddImage("Fill", track.Transform, Vector2.Zero, Vector2.Zero).RectTransform;
        slider.FillRect = fill;
        slider.MaxValue = 10;
        // Hooked up after the range is set, so the set-up leaves nothing in the list.
        slider.OnValueChanged.AddListener(changes.Add);
        host.Frame(new Vector2(0, 500), false);
    }

    [Fact]
    public void TheFillSpansFromTheLeftEdgeToTheValue()
    {
        slider.Value = 2.5f;
        // The fill has no size of its own; its anchors give it 2.5 / 10 of 400 = 100 units and the
        // full height of the track.
        Assert.Equal((new Vector2(-200, -20), new Vector2(-100, 20)), fill.WorldBounds());
        Assert.Equal([2.5f], changes);
    }

    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(12f, 10f)]
    [InlineData(7f, 7f)]
    public void TheValueStaysInsideItsRange(float set, float expected)
    {
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
        Assert.Equal(expected / 10f, fill.AnchorMax.X);
    }

    [Fact]
    public void PressingAndDraggingSetTheValueClampedToTheTrack()
    {
        host.Press(new Vector2(-100, 0));
        Assert.Equal(2.5f, slider.Value, 3);
        // The value follows x alone: (100 + 200) / 400 × 10 = 7.5, although y = 30 is above the
        // track.
        host.Frame(new Vector2(100, 30), true);
        Assert.Equal(7.5f, slider.Value, 3);
        host.Frame(new Vector2(900, 30), true);
        host.Release(new Vector2(900, 30));
        Assert.Equal(10f, slider.Value);
        // The changes are 2.5, 7.5 and 10; the release at the same spot adds none.
        Assert.Equal(3, changes.Count);
    }

    [Fact]
    public void ALockedSliderOnlyShowsItsValue()
    {
        slider.Interactable = false;
        host.Press(new Vector2(100, 0));
        host.Release(new Vector2(100, 0));
        Assert.Equal(0f, slider.Value);
        // Setting the value in code still works on a locked slider and moves the fill, but tells
        // no listener.
        slider.SetValueWithoutNotify(4);
        Assert.Empty(changes);
        Assert.Equal(0.4f, fill.AnchorMax.X, 4);
    }
}

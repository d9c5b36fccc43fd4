/*
 * Checks where anchors, pivot, position and size put a rectangle in world space. The constructor
 * makes a 1000 × 800 panel in the middle of a canvas, and Child adds a rectangle below it with the
 * given layout values. The tests then read WorldBounds or ask ContainsWorldPoint without stepping
 * a frame, so changes to the parent must show at once.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class RectTransformLayoutTests
{
    private readonly RectTransform panel;

    public RectTransformLayoutTests()
    {
        // The host is not kept, but creating it sets up the runtime that the objects below need,
        // so this line must come first.
        _ = new UiHost();
        var canvas = UiHost.AddCanvas();
        panel = UiHost.AddImage("Panel", canvas.Transform, Vector2.Zero, new Vector2(1000, 800)).RectTransform;
    }

    private RectTransform Child(float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY)
    {
        var rt = (RectTransform)new GameObject("Child", panel, rect: true).Transform;
        rt.AnchorMin = new Vector2(minX, minY);
        rt.AnchorMax = new Vector2(maxX, maxY);
        rt.Pivot = new Vector2(pivotX, pivotY);
        rt.AnchoredPosition = new Vector2(posX, posY);
        rt.SizeDelta = new Vector2(sizeX, sizeY);
        return rt;
    }

    // Anchors (min, max), pivot, anchored position, size delta -> world corners; the panel spans (-500, -400)..(500, 400).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, -50, -25, 50, 25)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 30, 40, 100, 50, 30, 40, 130, 90)]
    [InlineData(0, 1, 0, 1, 0, 1, 10, -20, 100, 50, -490, 330, -390, 380)]
    [InlineData(1, 0, 1, 0, 1, 0, 0, 0, 100, 100, 400, -400, 500, -300)]
    [InlineData(0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -20, -40, -490, -380, 490, 380)]
    [InlineData(0, 0, 1, 0, 0.5f, 0f, 0, 10, 0, 60, -500, -390, 500, -330)]
    [InlineData(0.25f, 0, 0.75f, 1, 0f, 0.5f, 0, 0, 0, 0, -250, -400, 250, 400)]
    public void AnchorsPivotAndSizePlaceTheRectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float x0, float y0, float x1, float y1)
    {
        // The anchors pick a region of the panel, the size delta is added to that region's size,
        // and the position shifts the pivot. In the third row the anchor is the upper-left corner
        // (-500, 400); adding (10, -20) puts the upper-left pivot at (-490, 380), and 100 × 50
        // reaches down to (-390, 330). In the fifth row the anchors span the panel, so the width
        // is 1000 - 20 = 980.
        var (min, max) = Child(minX, minY, maxX, maxY, pivotX, pivotY, posX, posY, sizeX, sizeY).WorldBounds();
        Assert.Equal(new Vector2(x0, y0), min);
        Assert.Equal(new Vector2(x1, y1), max);
    }

    [Fact]
    public void ResizingTheParentMovesAndStretchesAnchoredChildren()
    {
        var corner = Child(1, 1, 1, 1, 1, 1, -10, -10, 50, 50);
        var band = Child(0, 0, 1, 0, 0.5f, 0f, 0, 0, 0, 60);
        // The panel now spans (-300, -200) to (300, 200). The corner child keeps its size and its
        // distance of 10 from the upper right, so its far corner is (290, 190). The band shrinks
        // to 600 wide but stays 60 high.
        panel.SizeDelta = new Vector2(600, 400);
        Assert.Equal((new Vector2(240, 140), new Vector2(290, 190)), corner.WorldBounds());
        Assert.Equal((new Vector2(-300, -200), new Vector2(300, -140)), band.WorldBounds());
    }

    [Fact]
    public void ScaleAndRotationOfAParentCarryIntoThePointTest()
    {
        var child = Child(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 0, 100, 20);
        panel.LocalScale = new Vector3(2, 2, 1);
        panel.LocalRotation = 90;
        // Local (100, 0) scaled to (200, 0) then turned a quarter anticlockwise to (0, 200); the bar now stands upright.
        Assert.True(child.ContainsWorldPoint(new Vector2(0, 290)));
        // The 100 × 20 bar is now 40 wide and 200 high, with x from -20 to 20 and y from 100 to
        // 300. An x of 15 would miss it without the scale, and 50 would hit it without the turn.
        Assert.True(child.ContainsWorldPoint(new Vector2(15, 200)));
        Assert.False(child.ContainsWorldPoint(new Vector2(50, 200)));
    }
}

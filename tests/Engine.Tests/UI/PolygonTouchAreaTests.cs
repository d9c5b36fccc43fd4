/*
 * Checks touch areas shaped by a polygon, first through Polygon's own functions and then through
 * the ray test that UiHost.HitsAt runs on a canvas. Polygon points are fractions of the widget's
 * rectangle, from (0, 0) at the bottom left to (1, 1) at the top right, while HitsAt takes canvas
 * units measured from the centre.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class PolygonTouchAreaTests
{
    /// <summary>A U: two arms on a base, with a notch cut from the top between them.</summary>
    private static readonly Vector2[] U =
        [new(0, 0), new(1, 0), new(1, 1), new(0.7f, 1), new(0.7f, 0.4f), new(0.3f, 0.4f), new(0.3f, 1), new(0, 1)];

    /// <summary>
    /// Must stay above canvas: field initialisers run from top to bottom, and the canvas is created
    /// in the runtime that UiHost makes.
    /// </summary>
    private readonly UiHost host = new();
    private readonly Canvas canvas = UiHost.AddCanvas();

    [Theory]
    [InlineData("inside an arm", 0.15f, 0.7f, true)]
    [InlineData("inside the base", 0.5f, 0.2f, true)]
    [InlineData("in the concave notch", 0.5f, 0.7f, false)]
    [InlineData("outside", 1.2f, 0.5f, false)]
    [InlineData("below", 0.5f, -0.01f, false)]
    [InlineData("on an outer edge", 1f, 0.5f, true)]
    [InlineData("on a corner", 0f, 0f, true)]
    [InlineData("on the notch's floor", 0.5f, 0.4f, true)]
    [InlineData("on the notch's side", 0.3f, 0.8f, true)]
    [InlineData("just past an edge", 1.001f, 0.5f, false)]
    public void APointIsInsideThePolygonOrOnItsEdge(string where, float x, float y, bool inside) =>
        Assert.True(inside == Polygon.Contains(U, new Vector2(x, y)), where);

    /// <summary>
    /// On the 200-unit image, (-75, 40) is the fraction (0.125, 0.7), inside the left arm, and (0,
    /// 40) is (0.5, 0.7), in the notch, so only the image beneath is hit. Turned by 180 degrees,
    /// (0, 40) becomes (0.5, 0.3), in the base.
    /// </summary>
    [Theory]
    [InlineData(0f, -75f, 40f, new[] { "Top", "Below" })]
    [InlineData(0f, 0f, 40f, new[] { "Below" })]
    [InlineData(0f, 95f, 0f, new[] { "Top", "Below" })]
    [InlineData(180f, 0f, 40f, new[] { "Top", "Below" })]
    [InlineData(180f, 0f, -40f, new[] { "Below" })]
    public void TheRayTestHitsAnImageOnlyInsideItsTouchAreaWhichTurnsWithIt(float degrees, float x, float y, string[] expected)
    {
        UiHost.AddImage("Below", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        var top = UiHost.AddImage("Top", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        top.Transform.LocalRotation = degrees;
        top.GameObject.AddComponent<PolygonTouchArea>().Points = U;
        Assert.Equal(expected, host.HitsAt(new Vector2(x, y)));
    }

    [Fact]
    public void ADiscsTracedOutlineLeavesTheCornersOutAndTheRimIn()
    {
        const int side = 100;
        // The mask is sampled at pixel centres, hence the added 0.5. A radius of 48 in 100 pixels
        // is 0.48 as a fraction, so the traced points must lie between 0.46 and 0.49 from the
        // middle.
        var outline = Polygon.TraceOutline((x, y) => Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(50)) <= 48 ? (byte)255 : (byte)0, side, side);

        Assert.False(Polygon.Contains(outline, new Vector2(0.05f, 0.05f)));
        Assert.False(Polygon.Contains(outline, new Vector2(0.9f, 0.92f)));
        Assert.True(Polygon.Contains(outline, new Vector2(0.5f, 0.5f)));
        Assert.True(Polygon.Contains(outline, new Vector2(0.5f, 0.95f)));
        Assert.All(outline, p => Assert.InRange(Vector2.Distance(p, new Vector2(0.5f)), 0.46f, 0.49f));
    }

    [Fact]
    public void WithoutPointsOrAReadableSpriteTheWholeRectangleCatches()
    {
        var image = UiHost.AddImage("Plain", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        image.GameObject.AddComponent<PolygonTouchArea>();
        // The image has no points and no sprite to trace, and (95, 95) lies just inside the corner
        // of a box reaching to 100, where a rounded outline would miss.
        Assert.Equal(["Plain"], host.HitsAt(new Vector2(95, 95)));
    }
}

using System.Numerics;

namespace Engine.Tests.Physics;

[Collection("Engine")]
public class ShapeOverlapTests
{
    private readonly PhysicsScene scene = new();

    // The second shape sits at (x, y) from the first, which is at the origin.
    [Theory]
    [InlineData("c1", "c1", 1.9f, 0, true)]
    [InlineData("c1", "c1", 2.1f, 0, false)]
    [InlineData("c1", "c1", 2f, 0, false)] // touching is not overlapping
    [InlineData("c1", "b2x2", 1.4f, 1.4f, true)] // circle reaches past the box corner diagonal? 0.4*sqrt2 < 1
    [InlineData("c1", "b2x2", 1.8f, 1.8f, false)] // box-shaped reach would say yes; the round edge says no
    [InlineData("b2x2", "b2x2", 1.9f, 1.9f, true)]
    [InlineData("b2x2", "b2x2", 2f, 0, false)] // neighbouring tiles share an edge only
    [InlineData("b4x1", "b1x1", 2.4f, 0, true)]
    [InlineData("b4x1", "b1x1", 0, 1.1f, false)]
    [InlineData("v1x3", "c0.5", 0, 1.9f, true)] // rounded end: radius 0.5 at y 1, circle reaches
    [InlineData("v1x3", "c0.5", 0.9f, 1.9f, false)] // beside the rounded end, inside its box corner
    [InlineData("v1x3", "c0.5", 0.9f, 0, true)] // flat side
    [InlineData("h3x1", "c0.5", 1.9f, 0, true)]
    [InlineData("h3x1", "c0.5", 1.9f, 0.9f, false)]
    [InlineData("v1x3", "h3x1", 0, 1.9f, true)]
    [InlineData("v1x3", "h3x1", 1.9f, 1.9f, false)]
    [InlineData("v2x1", "c0.5", 0, 1.4f, true)] // shorter than thick: a circle of radius 1
    [InlineData("v2x1", "c0.5", 0, 1.6f, false)]
    public void ShapesOverlapOnlyWhereTheirOutlinesCross(string first, string second, float x, float y, bool overlaps)
    {
        var a = scene.Add("A", first, 0, 0);
        scene.Add("B", second, x, y);
        scene.Step();

        Assert.Equal(overlaps ? ["enter B"] : [], PhysicsScene.Log(a));
    }

    [Theory]
    [InlineData("c1", 0.7f, 0.7f, true)]
    [InlineData("c1", 0.8f, 0.8f, false)]
    [InlineData("b2x1", 1f, 0.5f, true)] // on the corner
    [InlineData("b2x1", 1.01f, 0, false)]
    [InlineData("v1x3", 0, 1.49f, true)]
    [InlineData("v1x3", 0, 1.51f, false)]
    [InlineData("v1x3", 0.45f, 1.45f, false)]
    [InlineData("h3x1", 1.49f, 0, true)]
    [InlineData("h3x1", 0, 0.51f, false)]
    public void PointsInsideOrOnTheOutlineAreContained(string shape, float x, float y, bool inside)
    {
        var c = scene.Add("A", shape, 0, 0);

        Assert.Equal(inside, c.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void ShapesFollowWorldPositionScaleAndOffset()
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, -3, 1);
        var box = PhysicsScene.Attach(new GameObject("Box", parent.Transform), "b1x1");
        box.Offset = new Vector2(1, 0);
        var circle = PhysicsScene.Attach(new GameObject("Circle", parent.Transform), "c1");

        Assert.Equal(new Rect(11, -1.5f, 2, 3), box.Bounds);
        Assert.Equal(new Rect(7, -3, 6, 6), circle.Bounds); // stays round: the larger scale wins
    }
}

/*
 * Checks tweens that follow a path, move under a scaled parent, slide an anchored position, or
 * fade and fill an image. Each test sets up its objects, starts the tweens and steps the
 * TweenWorld to a set time, then compares the result with a value that can be traced by hand.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class ShapeTweenTests
{
    private readonly TweenWorld world = new();

    [Fact]
    public void PathKeepsOneSpeedOverSegmentsOfDifferentLengths()
    {
        var t = TweenWorld.NewObject();
        var points = new List<Vector3> { new(1, 0, 0), new(1, 3, 0) };
        // The path starts at the object's own position, so it is 1 + 3 = 4 long. At 0.25 it has
        // covered 1 and stands on the corner; at 0.5 it has covered 2, so y is 1.
        t.TweenPath(points, 1f).SetEase(Ease.Linear);
        points.Clear(); // the path was copied
        world.StepTo(0.25);
        Assert.Equal(1f, t.Position.X, 3);
        Assert.Equal(0f, t.Position.Y, 3);
        world.StepTo(0.5);
        Assert.Equal(1f, t.Position.Y, 3);
        world.StepTo(1.0);
        Assert.Equal(new Vector3(1, 3, 0), t.Position);
    }

    [Fact]
    public void MovesUnderAScaledParentReachTheirWorldOrLocalEnds()
    {
        var parent = TweenWorld.NewObject("parent");
        parent.LocalScale = new Vector3(2);
        parent.LocalPosition = new Vector3(10, 0, 0);
        var world1 = new GameObject("w", parent).Transform;
        var local = new GameObject("l", parent).Transform;
        // World x 14 is local 2 here (10 + 2 * 2), while local x 1 comes out at world 12.
        world1.TweenMove(new Vector3(14, 2, 0), 0.2f);
        local.TweenLocalMove(new Vector3(1, 1, 0), 0.2f);
        world.StepTo(0.2);
        Assert.Equal(14f, world1.Position.X, 4);
        Assert.Equal(2f, world1.Position.Y, 4);
        Assert.Equal(new Vector3(1, 1, 0), local.LocalPosition);
        Assert.Equal(12f, local.Position.X, 4);
    }

    [Theory]
    [InlineData(-80f)]
    [InlineData(220f)]
    public void AnchoredSlideMovesOnlyItsAxis(float x)
    {
        var card = (RectTransform)new GameObject("card", rect: true).Transform;
        card.AnchoredPosition = new Vector2(50, 40);
        card.TweenAnchorPosX(x, 1f).SetRealTime();
        // With game time stopped, only the real-time setting lets the slide run.
        world.TimeScale = 0;
        world.StepTo(1.0);
        Assert.Equal(new Vector2(x, 40), card.AnchoredPosition);
    }

    [Fact]
    public void FadeAndFillWidgets()
    {
        var go = new GameObject("bar", rect: true);
        var image = go.AddComponent<Image>();
        image.FillAmount = 0;
        image.TweenFill(1f, 0.5f);
        image.TweenFade(0.25f, 0.5f);
        world.StepTo(0.5);
        Assert.Equal((1f, 0.25f), (image.FillAmount, image.Alpha));
        Assert.Equal(Color.White.WithAlpha(0.25f), image.Color);
    }
}

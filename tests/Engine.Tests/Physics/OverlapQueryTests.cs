/*
 * Checks the static Physics2D queries against shapes placed through a PhysicsScene. Each test adds
 * shapes, sometimes steps the scene or changes a shape, then queries a point or circle and
 * compares the names or references that come back. xUnit builds a new instance of the class for
 * each test, so the scene and the result list start fresh.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

[Collection("Engine")]
public class OverlapQueryTests
{
    private readonly PhysicsScene scene = new();
    private readonly List<Collider2D> results = new();

    [Fact]
    public void CircleResultsComeInRegistrationOrderNotByPlaceOrHash()
    {
        // Created in an order unlike their positions and names, so no sort by either passes.
        float[] xs = [3, -2, 0.5f, -4, 1, 4.5f, -1];
        // Names run down from 'g' as i grows: i = 0 gives "Sg" at x 3, i = 6 gives "Sa" at x -1.
        // The farthest centre is at 4.5, so the query circle of radius 5 reaches them all.
        for (int i = 0; i < xs.Length; i++) scene.Add("S" + (char)('g' - i), "c0.4", xs[i], 0);
        scene.Step(); // the broad phase sorts its own copy by position; queries must not follow it

        Physics2D.OverlapCircleAll(Vector2.Zero, 5, LayerMask.Everything, results);

        Assert.Equal(["Sg", "Sf", "Se", "Sd", "Sc", "Sb", "Sa"], results.Select(c => c.Name));
    }

    [Fact]
    public void AShapeShownAgainKeepsItsPlaceInTheOrder()
    {
        var first = scene.Add("First", "c1", 0, 0);
        scene.Add("Second", "c1", 0, 0);
        first.GameObject.SetActive(false);
        scene.Add("Third", "c1", 0, 0);
        // If showing a shape registered it anew, First would now come after Third.
        first.GameObject.SetActive(true);

        Physics2D.OverlapPointAll(Vector2.Zero, LayerMask.Everything, results);

        Assert.Equal(["First", "Second", "Third"], results.Select(c => c.Name));
        Assert.Equal("First", Physics2D.OverlapPoint(Vector2.Zero)!.Name);
    }

    [Fact]
    public void QueriesSeeOnlyShownEnabledShapesOnMaskedLayers()
    {
        int enemy = LayerMask.NameToLayer("Enemy");
        scene.Add("Hidden", "c1", 0, 0, enemy).GameObject.SetActive(false);
        scene.Add("Disabled", "c1", 0, 0, enemy).Enabled = false;
        scene.Add("OtherLayer", "c1", 0, 0);
        scene.Add("Far", "c1", 5, 0, enemy);
        // The box spans x 1.1 to 2.1, so the circle of radius 1.5 reaches its edge but not its
        // centre.
        scene.Add("Enemy", "b1x1", 1.6f, 0, enemy);
        results.Add(null!); // results are cleared first

        int count = Physics2D.OverlapCircleAll(Vector2.Zero, 1.5f, LayerMask.GetMask("Enemy"), results);

        Assert.Equal(1, count);
        Assert.Equal("Enemy", Assert.Single(results).Name);
        Assert.Equal("Enemy", Physics2D.OverlapCircle(Vector2.Zero, 1.5f, LayerMask.GetMask("Enemy"))!.Name);
        // Hidden, Disabled and OtherLayer all cover this point, so null shows that the point query
        // filters as well.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, 0), LayerMask.GetMask("Enemy")));
    }

    [Fact]
    public void QueriesSeeShapesWhereTheyAreNowNotAtTheLastStep()
    {
        var c = scene.Add("Mover", "c1", 0, 0);
        scene.Step();
        // No step follows the move, so positions remembered from the last step would give the
        // wrong answer.
        PhysicsScene.MoveTo(c, 10, 0);

        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Same(c, Physics2D.OverlapPoint(new Vector2(10, 0)));
    }

    [Fact]
    public void APickFindsTheShapeNearestTheViewerAndTheEarliestOnATie()
    {
        var back = scene.Add("Back", "c1", 0, 0);
        var front = scene.Add("Front", "c1", 0, 0);
        var alsoFront = scene.Add("AlsoFront", "c1", 0, 0);
        // A smaller Z is nearer the viewer: the two at -1 beat Back at 1.
        back.Transform.Position = new Vector3(0, 0, 1);
        front.Transform.Position = new Vector3(0, 0, -1);
        alsoFront.Transform.Position = new Vector3(0, 0, -1);

        Assert.Same(front, Physics2D.PickPoint(Vector2.Zero));
        back.GameObject.Layer = 7;
        Assert.Same(back, Physics2D.PickPoint(Vector2.Zero, 1 << 7));
        Assert.Null(Physics2D.PickPoint(new Vector2(3, 0)));
    }
}

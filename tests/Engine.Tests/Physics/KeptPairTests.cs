/*
 * Checks the enter and exit calls that physics gives when pairs of shapes are remembered between
 * steps. Tests place shapes through PhysicsScene, change something, call Step and read the events
 * from each shape's TriggerLog, which grows until it is cleared. Small scenes pin down order,
 * layers and changes made above a shape. A long random run compares each step with pairs found by
 * testing every shape against every other, so any shortcut in the engine has to give the same
 * calls.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>
/// Touching pairs are kept from step to step and world shapes are kept until their transform or the
/// shape changes; the calls must be the ones a fresh comparison of every pair would give, in order.
/// </summary>
[Collection("Engine")]
public class KeptPairTests
{
    private readonly PhysicsScene scene = new();

    [Fact]
    public void EndsAndBeginsOfOneStepComeExitsFirstEachInRegistrationOrder()
    {
        // The hub has radius 2 and the others radius 1, so they touch when their centres are less
        // than 3 apart: N1 and N3 at distance 2 do, N2 and N4 at 9 do not.
        var hub = scene.Add("Hub", "c2", 0, 0);
        var n = new[] { scene.Add("N1", "c1", 2, 0), scene.Add("N2", "c1", 9, 0), scene.Add("N3", "c1", -2, 0), scene.Add("N4", "c1", 0, -9) };
        scene.Step();
        // N3 and N1 leave, N4 and N2 arrive, all between the same two steps.
        PhysicsScene.MoveTo(n[2], -9, 0);
        PhysicsScene.MoveTo(n[3], 0, -2);
        PhysicsScene.MoveTo(n[0], 9, 9);
        PhysicsScene.MoveTo(n[1], 0, 2);
        scene.Step();

        // The moves were made in the order N3, N4, N1, N2, yet each group is logged in the order
        // the shapes were added. The first two entries come from the first step.
        Assert.Equal(["enter N1", "enter N3", "exit N1", "exit N3", "enter N2", "enter N4"], PhysicsScene.Log(hub));
    }

    public enum Change { MoveParent, ScaleParent, GrowShape, ShiftOffset, MoveToUnmetLayer }

    [Theory]
    [InlineData(Change.MoveParent)]
    [InlineData(Change.ScaleParent)]
    [InlineData(Change.GrowShape)]
    [InlineData(Change.ShiftOffset)]
    [InlineData(Change.MoveToUnmetLayer)]
    public void APairFollowsEveryChangeToAShapeOrAboveIt(Change change)
    {
        // Layer 7 meets no layer, which the MoveToUnmetLayer case relies on.
        Physics2D.SetLayerCollisionMask(7, 0);
        var parent = new GameObject("Parent");
        var a = scene.Add("A", "c0.5", 3, 0);
        a.Transform.SetParent(parent.Transform);
        var b = scene.Add("B", "c0.5", 0, 0);
        // The circles are 3 apart with radii adding up to 1, so nothing may be logged. Stepping
        // before the change lets the engine keep the old world shapes, which it must then drop.
        scene.Step(2);
        Assert.Empty(PhysicsScene.Log(b));

        Bring(change, parent, (CircleCollider2D)a);
        scene.Step(2);
        Assert.Equal(change == Change.MoveToUnmetLayer ? [] : ["enter A"], PhysicsScene.Log(b));
    }

    [Fact]
    public void ALayerMaskLetsOnlyItsLayersMeetBothWays()
    {
        // Sets the mask of layer 3 alone. Layer 5 gets no mask of its own, yet Other must not meet
        // A or Same, since the pair is ruled out from either side.
        Physics2D.SetLayerCollisionMask(3, 1 << 4);
        var a = scene.Add("A", "c1", 0, 0, 3);
        scene.Add("Same", "c1", 0.5f, 0, 3);
        scene.Add("Met", "c1", -0.5f, 0, 4);
        var other = scene.Add("Other", "c1", 0, 0.5f, 5);
        scene.Step();

        Assert.Equal(["enter Met"], PhysicsScene.Log(a));
        Assert.Equal(["enter Met"], PhysicsScene.Log(other));
        Assert.Equal(1 << 4, Physics2D.GetLayerCollisionMask(3));
        Assert.True(Physics2D.GetIgnoreLayerCollision(5, 3));
    }

    [Fact]
    public void AnObjectChangingLayerWhileTouchingEndsThePairAndQueriesFindItUnderTheNewLayer()
    {
        Physics2D.SetLayerCollisionMask(3, 1 << 4);
        var a = scene.Add("A", "c1", 0, 0, 3);
        var b = scene.Add("B", "c1", 1, 0, 4);
        scene.Step();
        // Nothing moves here: the circles still overlap, so the exit comes from the layer alone,
        // as layer 3 meets just layer 4.
        b.GameObject.Layer = 6;
        scene.Step();

        Assert.Equal(["enter B", "exit B"], PhysicsScene.Log(a));
        // The point is 0.5 from B's centre and 1.5 from A's, so it lies in B alone and the mask
        // decides whether B is found.
        Assert.Equal(b, Physics2D.OverlapPoint(new Vector2(1.5f, 0), 1 << 6));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.5f, 0), 1 << 4));
    }

    [Fact]
    public void QueriesOverSeveralLayersReportInRegistrationOrder()
    {
        // The layers run 2, 1, 2 on purpose: collecting the hits layer by layer would put L1 first
        // or last instead of in the middle.
        var shapes = new[] { scene.Add("L2", "c1", 0, 0, 2), scene.Add("L1", "c1", 0, 0, 1), scene.Add("L2b", "c1", 0, 0, 2) };
        var results = new List<Collider2D>();
        Physics2D.OverlapCircleAll(Vector2.Zero, 0.5f, (1 << 1) | (1 << 2), results);

        Assert.Equal(shapes, results);
        Assert.Equal(shapes[0], Physics2D.OverlapCircle(Vector2.Zero, 0.5f, (1 << 1) | (1 << 2)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryStepTellsExactlyThePairsThatBeganAndEnded(int seed)
    {
        // Layer 1 meets 2 and 3 but not itself; layer 3 meets 1 and itself but not 2. The shapes
        // are spread over layers 1 to 3, so the run has both pairs that may meet and overlaps that
        // must stay silent.
        Physics2D.SetLayerCollisionMask(1, (1 << 2) | (1 << 3));
        Physics2D.SetLayerCollisionMask(3, (1 << 1) | (1 << 3));
        var random = new Random(seed);
        string[] kinds = ["c0.6", "b1x0.8", "v0.5x1.2", "h1.2x0.5", "c2"];
        var shapes = Enumerable.Range(0, 60).Select(i => scene.Add("S" + i, kinds[i % kinds.Length], random.Next(12), random.Next(12), 1 + i % 3)).ToArray();
        // Holds the pairs as of the last step, as indexes with the lower one first. It starts
        // empty, so the first step must report each overlap as an enter.
        var touching = new HashSet<(int, int)>();
        // Shapes wander, so pairs are found in a changing order; now and then one is hidden for a
        // while, or hidden and shown again between two steps, which ends its pairs and begins them anew.
        for (int frame = 0; frame < 150; frame++)
        {
            var blinked = new HashSet<int>();
            for (int i = 0; i < shapes.Length; i++)
            {
                var s = shapes[i];
                if (random.Next(3) == 0) PhysicsScene.MoveTo(s, s.Transform.Position.X + random.Next(-1, 2) * 0.7f, s.Transform.Position.Y + random.Next(-1, 2) * 0.7f);
                int toggle = random.Next(40);
                if (toggle == 0) s.GameObject.SetActive(!s.GameObject.ActiveSelf);
                if (toggle == 1 && s.GameObject.ActiveSelf)
                {
                    s.GameObject.SetActive(false);
                    s.GameObject.SetActive(true);
                    blinked.Add(i);
                }
            }
            // Cleared after the toggling and just before the step, so the exits of a hidden shape
            // have to be given by the step itself, and to the hidden shape as well.
            foreach (var s in shapes) PhysicsScene.Log(s).Clear();
            scene.Step();
            var now = Overlapping(shapes);
            for (int i = 0; i < shapes.Length; i++)
            {
                var expected = new List<string>();
                // A pair with a blinked shape counts as ended and begun again even if it overlaps
                // before and after. If S3 blinks while touching S8, S3 must log both "exit S8" and
                // "enter S8", and S8 the same about S3.
                bool Renewed((int A, int B) p) => blinked.Contains(p.A) || blinked.Contains(p.B);
                expected.AddRange(touching.Where(p => Has(p, i) && (!now.Contains(p) || Renewed(p))).Select(p => "exit S" + Other(p, i)));
                expected.AddRange(now.Where(p => Has(p, i) && (!touching.Contains(p) || Renewed(p))).Select(p => "enter S" + Other(p, i)));
                // Both sides are sorted, as the sets give no useful order; this checks which calls
                // come and how many, not their sequence.
                Assert.Equal(expected.Order(), PhysicsScene.Log(shapes[i]).Order());
            }
            touching = now;
        }
    }

    /// <summary>The pairs a comparison of every shown shape with every other finds, on layers that meet.</summary>
    private static HashSet<(int, int)> Overlapping(Collider2D[] shapes)
    {
        var pairs = new HashSet<(int, int)>();
        // Starting j after i gives each pair once, lower index first. The caller needs that form,
        // because it looks up the same tuples in the set of the step before.
        for (int i = 0; i < shapes.Length; i++)
            for (int j = i + 1; j < shapes.Length; j++)
                if (shapes[i].GameObject.ActiveSelf && shapes[j].GameObject.ActiveSelf
                    && !Physics2D.GetIgnoreLayerCollision(shapes[i].GameObject.Layer, shapes[j].GameObject.Layer) && shapes[i].WorldShape().Overlaps(shapes[j].WorldShape()))
                    pairs.Add((i, j));
        return pairs;
    }

    private static bool Has((int A, int B) pair, int i) => pair.A == i || pair.B == i;

    /// <summary>
    /// Expects a pair that contains i, which the callers make sure of with Has; for any other pair
    /// it would return A.
    /// </summary>
    private static int Other((int A, int B) pair, int i) => pair.A == i ? pair.B : pair.A;

    private static void Bring(Change change, GameObject parent, CircleCollider2D a)
    {
        // Each case brings A, at x 3 with radius 0.5, into B at the origin. The moved parent and
        // the shifted offset put it at x 0.5; the scaled parent puts it at x 0.3 with radius 0.05;
        // radius 3 reaches to x 0.
        switch (change)
        {
            case Change.MoveParent: parent.Transform.Position = new Vector3(-2.5f, 0, 0); break;
            case Change.ScaleParent: parent.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1); break;
            case Change.GrowShape: a.Radius = 3; break;
            case Change.ShiftOffset: a.Offset = new Vector2(-2.5f, 0); break;
            // Grows the circle as well, so that it does overlap B and the layer is the one thing
            // that keeps the log empty.
            case Change.MoveToUnmetLayer: a.GameObject.Layer = 7; a.Radius = 3; break;
        }
    }
}

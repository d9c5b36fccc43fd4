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
        var hub = scene.Add("Hub", "c2", 0, 0);
        var n = new[] { scene.Add("N1", "c1", 2, 0), scene.Add("N2", "c1", 9, 0), scene.Add("N3", "c1", -2, 0), scene.Add("N4", "c1", 0, -9) };
        scene.Step();
        // N3 and N1 leave, N4 and N2 arrive, all between the same two steps.
        PhysicsScene.MoveTo(n[2], -9, 0);
        PhysicsScene.MoveTo(n[3], 0, -2);
        PhysicsScene.MoveTo(n[0], 9, 9);
        PhysicsScene.MoveTo(n[1], 0, 2);
        scene.Step();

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
        Physics2D.SetLayerCollisionMask(7, 0);
        var parent = new GameObject("Parent");
        var a = scene.Add("A", "c0.5", 3, 0);
        a.Transform.SetParent(parent.Transform);
        var b = scene.Add("B", "c0.5", 0, 0);
        scene.Step(2);
        Assert.Empty(PhysicsScene.Log(b));

        Bring(change, parent, (CircleCollider2D)a);
        scene.Step(2);
        Assert.Equal(change == Change.MoveToUnmetLayer ? [] : ["enter A"], PhysicsScene.Log(b));
    }

    [Fact]
    public void ALayerMaskLetsOnlyItsLayersMeetBothWays()
    {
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
        b.GameObject.Layer = 6;
        scene.Step();

        Assert.Equal(["enter B", "exit B"], PhysicsScene.Log(a));
        Assert.Equal(b, Physics2D.OverlapPoint(new Vector2(1.5f, 0), 1 << 6));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.5f, 0), 1 << 4));
    }

    [Fact]
    public void QueriesOverSeveralLayersReportInRegistrationOrder()
    {
        var shapes = new[] { scene.Add("L2", "c1", 0, 0, 2), scene.Add("L1", "c1", 0, 0, 1), scene.Add("L2b", "c1", 0, 0, 2) };
        var results = new List<Collider2D>();
        Physics2D.OverlapCircleAll(Vector2.Zero, 0.5f, (1 << 1) | (1 << 2), results);

        Assert.Equal(shapes, results);
        Assert.Equal(shapes[0], Physics2D.OverlapCircle(Vector2.Zero, 0.5f, (1 << 1) | (1 << 2)));
    }

    private static void Bring(Change change, GameObject parent, CircleCollider2D a)
    {
        switch (change)
        {
            case Change.MoveParent: parent.Transform.Position = new Vector3(-2.5f, 0, 0); break;
            case Change.ScaleParent: parent.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1); break;
            case Change.GrowShape: a.Radius = 3; break;
            case Change.ShiftOffset: a.Offset = new Vector2(-2.5f, 0); break;
            case Change.MoveToUnmetLayer: a.GameObject.Layer = 7; a.Radius = 3; break;
        }
    }
}

/*
 * Guards the physics step and the overlap queries against allocating once their buffers have
 * grown. The constructor fills a scene with 300 moving shapes, and MoveAndStep places them for a
 * frame number and runs one physics step. Each test first does warm-up work, then compares this
 * thread's allocated bytes before and after the same kind of work.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

[Collection("Engine")]
public class AllocationTests
{
    private const int Shapes = 300;

    /// <summary>
    /// Field initializers run before the constructor body, so the runtime exists when the first
    /// GameObject is made.
    /// </summary>
    private readonly PhysicsScene scene = new();
    private readonly Collider2D[] colliders = new Collider2D[Shapes];

    public AllocationTests()
    {
        // Shapes cycle through four kinds and three layers, so the kinds are spread over all the
        // layers.
        string[] kinds = ["c0.5", "b1x1", "v0.6x1.4", "h1.4x0.6"];
        for (int i = 0; i < Shapes; i++)
        {
            var obj = new GameObject("S" + i) { Layer = i % 3 };
            obj.AddComponent<TriggerCounter>();
            colliders[i] = PhysicsScene.Attach(obj, kinds[i % kinds.Length]);
        }
        Physics2D.IgnoreLayerCollision(1, 2);
    }

    [Fact]
    public void ReplayingTheSameMotionAllocatesNothing()
    {
        // Two runs grow the contact lists to the busiest frame, including the jump back to the start;
        // the third must reuse them.
        for (int run = 0; run < 2; run++) Run();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(TriggerCounter.Total > 0, "the shapes should meet while they move");
    }

    [Fact]
    public void QueriesIntoAReusedListAllocateNothing()
    {
        // Room for all 300 shapes, so a full result fits without growing the list.
        var results = new List<Collider2D>(Shapes);
        MoveAndStep(0);
        Physics2D.OverlapCircleAll(Vector2.Zero, 3, LayerMask.Everything, results);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            Physics2D.OverlapCircleAll(new Vector2(i, 0), 3, LayerMask.Everything, results);
            Physics2D.OverlapPointAll(new Vector2(0, i), LayerMask.Everything, results);
            Physics2D.PickPoint(new Vector2(i, i));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Run()
    {
        for (int f = 0; f < 90; f++) MoveAndStep(f);
    }

    /// <summary>Shapes circle at different speeds over a field, so contacts start and end every frame.</summary>
    private void MoveAndStep(int frame)
    {
        for (int i = 0; i < Shapes; i++)
        {
            // Positions depend only on frame and index, so each Run repeats the same motion.
            // Turning speed has seven values, from 0.05 to 0.35 radians a frame, around centres on
            // a grid of 20 by 15.
            float angle = frame * 0.05f * (1 + i % 7) + i;
            colliders[i].Transform.Position = new Vector3(i % 20 + 2 * MathF.Cos(angle), i / 20 + 2 * MathF.Sin(angle), 0);
        }
        scene.Runtime.Physics.Step();
    }
}

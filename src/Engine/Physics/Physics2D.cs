using System.Numerics;

namespace Engine;

/// <summary>
/// The trigger world of one runtime: shapes enter it when enabled on a shown object and leave it when
/// disabled, hidden or destroyed. Each frame's step reports contacts that began or ended. The static
/// members are the view game code uses; they act on the current runtime.
/// </summary>
public sealed class Physics2D
{
    private readonly ColliderIndex index = new();
    private readonly SweepAndPrune broadPhase = new();
    private readonly LayerCollisionMatrix matrix = new();
    private readonly ContactSet contacts;
    private int nextSequence;

    public Physics2D() => contacts = new ContactSet(index);

    private static Physics2D W => Runtime.Current.Physics;

    internal void Add(Collider2D c)
    {
        if (c.InWorld) return;
        if (c.Sequence == 0) c.Sequence = ++nextSequence;
        c.Renewed = true;
        c.InWorld = true;
        File(c);
    }

    internal void OnColliderDisabled(Collider2D c)
    {
        if (!c.InWorld) return;
        c.InWorld = false;
        Unfile(c);
    }

    /// <summary>An object moved to another layer: its shapes are filed under the new one.</summary>
    internal void OnLayerChanged(Collider2D c)
    {
        if (!c.InWorld) return;
        Unfile(c);
        File(c);
    }

    internal void Step()
    {
        contacts.Begin();
        broadPhase.FindPairs(matrix, contacts);
        contacts.Resolve();
    }

    /// <summary>Touching pairs, for tests and benchmarks.</summary>
    internal int TouchingPairs => contacts.Count;

    private void File(Collider2D c)
    {
        int layer = c.GameObject.Layer;
        c.FiledLayer = (uint)layer < LayerTable.Capacity ? layer : LayerTable.Capacity;
        index.Insert(c);
        broadPhase.Add(c);
    }

    private void Unfile(Collider2D c)
    {
        index.Remove(c);
        broadPhase.Remove(c);
    }

    /// <summary>Stops (or restores) contacts between two layers; pairs already touching end at the next step.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => W.matrix.Ignore(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => W.matrix.IsIgnored(layerA, layerB);

    /// <summary>Makes a layer meet exactly the layers in <paramref name="layerMask"/> (and they it); shapes of other layers are never compared with it.</summary>
    public static void SetLayerCollisionMask(int layer, int layerMask) => W.matrix.SetMask(layer, layerMask);

    public static int GetLayerCollisionMask(int layer) => W.matrix.MaskOf(layer);

    /// <summary>The earliest-registered shape containing the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMask.Everything) =>
        W.index.First(Point(point), layerMask);

    /// <summary>Fills <paramref name="results"/> (cleared first) with the shapes containing the point, in registration order.</summary>
    public static int OverlapPointAll(Vector2 point, int layerMask, List<Collider2D> results) =>
        W.index.Collect(Point(point), layerMask, results);

    /// <summary>The earliest-registered shape overlapping the circle.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = LayerMask.Everything) =>
        W.index.First(Circle(center, radius), layerMask);

    /// <summary>Fills <paramref name="results"/> (cleared first) with the shapes overlapping the circle, in registration order.</summary>
    public static int OverlapCircleAll(Vector2 center, float radius, int layerMask, List<Collider2D> results) =>
        W.index.Collect(Circle(center, radius), layerMask, results);

    /// <summary>Picks the shape under a point as a ray straight into the screen would: the one nearest the viewer.</summary>
    public static Collider2D? PickPoint(Vector2 point, int layerMask = LayerMask.Everything) =>
        W.index.Topmost(point, layerMask);

    private static RoundedBox Point(Vector2 p) => new(p, Vector2.Zero, 0);

    private static RoundedBox Circle(Vector2 center, float radius) => new(center, Vector2.Zero, radius);
}

using System.Numerics;

namespace Engine;

/// <summary>The shapes in the world in registration order, which is the order queries report them in.</summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider2D> shapes = new();

    public void Insert(Collider2D c) => shapes.Insert(PositionOf(c.Sequence), c);

    public void Remove(Collider2D c) => shapes.RemoveAt(PositionOf(c.Sequence));

    public Collider2D? First(in RoundedBox probe, int layerMask)
    {
        foreach (var c in shapes)
            if (Hits(c, probe, layerMask)) return c;
        return null;
    }

    public int Collect(in RoundedBox probe, int layerMask, List<Collider2D> results)
    {
        results.Clear();
        foreach (var c in shapes)
            if (Hits(c, probe, layerMask)) results.Add(c);
        return results.Count;
    }

    /// <summary>The shape under the point nearest the viewer (lowest world z); the earliest on a tie.</summary>
    public Collider2D? Topmost(Vector2 point, int layerMask)
    {
        Collider2D? best = null;
        float bestZ = float.PositiveInfinity;
        foreach (var c in shapes)
        {
            if (!Hits(c, new RoundedBox(point, Vector2.Zero, 0), layerMask)) continue;
            float z = c.Transform.Position.Z;
            if (z < bestZ) (best, bestZ) = (c, z);
        }
        return best;
    }

    /// <summary>A probe without size is a point, which may lie on a shape's outline; any other probe must overlap.</summary>
    private static bool Hits(Collider2D c, in RoundedBox probe, int layerMask)
    {
        if (!LayerMask.Matches(layerMask, c.GameObject.Layer)) return false;
        var shape = c.WorldShape();
        return probe.Radius == 0 && probe.Half == Vector2.Zero ? shape.Contains(probe.Center) : shape.Overlaps(probe);
    }

    private int PositionOf(int sequence)
    {
        int lo = 0, hi = shapes.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (shapes[mid].Sequence < sequence) lo = mid + 1; else hi = mid;
        }
        return lo;
    }
}

using System.Numerics;

namespace Engine;

/// <summary>
/// The shapes in the world filed by layer, each layer in registration order, which is the order
/// queries report them in. A query looks only at the layers of its mask.
/// </summary>
internal sealed class ColliderIndex
{
    // One more than the layers: shapes on a layer outside 0..31 match no mask.
    private static readonly Comparison<Collider2D> bySequence = (a, b) => a.Sequence.CompareTo(b.Sequence);
    private readonly List<Collider2D>[] layers = Enumerable.Range(0, LayerTable.Capacity + 1).Select(_ => new List<Collider2D>()).ToArray();
    private readonly Dictionary<int, Collider2D> inWorld = new();

    public void Insert(Collider2D c)
    {
        var shapes = layers[c.FiledLayer];
        shapes.Insert(PositionOf(shapes, c.Sequence), c);
        inWorld.Add(c.Sequence, c);
    }

    public void Remove(Collider2D c)
    {
        var shapes = layers[c.FiledLayer];
        shapes.RemoveAt(PositionOf(shapes, c.Sequence));
        inWorld.Remove(c.Sequence);
    }

    /// <summary>The shape in the world with this registration number.</summary>
    public Collider2D BySequence(int sequence) => inWorld[sequence];

    /// <summary>The earliest-registered shape of the mask's layers that the probe hits.</summary>
    public Collider2D? First(in RoundedBox probe, int layerMask)
    {
        Collider2D? first = null;
        for (int layer = 0; layer < LayerTable.Capacity; layer++)
        {
            if (!LayerMask.Matches(layerMask, layer)) continue;
            foreach (var c in layers[layer])
            {
                if (first != null && c.Sequence > first.Sequence) break;
                if (Hits(c, probe)) { first = c; break; }
            }
        }
        return first;
    }

    public int Collect(in RoundedBox probe, int layerMask, List<Collider2D> results)
    {
        results.Clear();
        int layersHit = 0;
        for (int layer = 0; layer < LayerTable.Capacity; layer++)
        {
            if (!LayerMask.Matches(layerMask, layer)) continue;
            int before = results.Count;
            foreach (var c in layers[layer])
                if (Hits(c, probe)) results.Add(c);
            if (results.Count > before) layersHit++;
        }
        if (layersHit > 1) results.Sort(bySequence);
        return results.Count;
    }

    /// <summary>The shape under the point nearest the viewer (lowest world z); the earliest on a tie.</summary>
    public Collider2D? Topmost(Vector2 point, int layerMask)
    {
        Collider2D? best = null;
        float bestZ = float.PositiveInfinity;
        var probe = new RoundedBox(point, Vector2.Zero, 0);
        for (int layer = 0; layer < LayerTable.Capacity; layer++)
        {
            if (!LayerMask.Matches(layerMask, layer)) continue;
            foreach (var c in layers[layer])
            {
                if (!Hits(c, probe)) continue;
                float z = c.Transform.Position.Z;
                if (z < bestZ || (z == bestZ && c.Sequence < best!.Sequence)) (best, bestZ) = (c, z);
            }
        }
        return best;
    }

    /// <summary>A probe without size is a point, which may lie on a shape's outline; any other probe must overlap.</summary>
    private static bool Hits(Collider2D c, in RoundedBox probe)
    {
        ref readonly var shape = ref c.WorldShape();
        return probe.Radius == 0 && probe.Half == Vector2.Zero ? shape.Contains(probe.Center) : shape.Overlaps(probe);
    }

    private static int PositionOf(List<Collider2D> shapes, int sequence)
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

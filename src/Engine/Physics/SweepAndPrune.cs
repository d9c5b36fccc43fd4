using System.Numerics;

namespace Engine;

/// <summary>
/// Finds overlapping pairs layer by layer: only layers the matrix lets meet are swept against each
/// other, each sorted along the axis the shapes spread over most, so shapes of layers that never meet
/// are never compared.
/// </summary>
internal sealed class SweepAndPrune
{
    // One more than the layers: shapes on a layer outside 0..31 wait there and meet nothing.
    private readonly LayerSweep[] layers = Enumerable.Range(0, LayerTable.Capacity + 1).Select(_ => new LayerSweep()).ToArray();
    private bool alongY, axisChanged;

    public void Add(Collider2D c) => layers[c.FiledLayer].Add(c);

    public void Remove(Collider2D c) => layers[c.FiledLayer].Remove(c);

    public void FindPairs(LayerCollisionMatrix matrix, ContactSet contacts)
    {
        Vector2 sum = Vector2.Zero, sumSq = Vector2.Zero;
        int count = 0;
        for (int a = 0; a < LayerTable.Capacity; a++)
        {
            if (layers[a].Count == 0) continue;
            layers[a].TakeShapes(alongY, ref sum, ref sumSq);
            layers[a].Sort(axisChanged);
            count += layers[a].Count;
        }
        for (int a = 0; a < LayerTable.Capacity; a++)
        {
            if (layers[a].Count == 0) continue;
            for (int b = a; b < LayerTable.Capacity; b++)
                if (layers[b].Count > 0 && matrix.Collides(a, b)) Sweep(layers[a], layers[b], contacts);
        }
        // The next step sorts along the axis the shapes spread over most now.
        var spread = sumSq * count - sum * sum;
        axisChanged = (spread.Y > spread.X) != alongY;
        alongY ^= axisChanged;
    }

    /// <summary>
    /// Within a layer each shape meets the shapes that start within it. Across two layers each shape of
    /// the smaller one meets the other layer's shapes whose extents cross its own (those starting less
    /// than that layer's longest extent before it), so the pairs come grouped by that shape and in the
    /// other layer's sweep order: nearly the same order every step, which the contact set relies on.
    /// </summary>
    private static void Sweep(LayerSweep layerA, LayerSweep layerB, ContactSet contacts)
    {
        if (layerA == layerB)
        {
            var a = layerA.Sorted;
            for (int i = 0; i < a.Length; i++)
            {
                float max = a[i].Max;
                for (int j = i + 1; j < a.Length && a[j].Min < max; j++) Test(in a[i], in a[j], contacts);
            }
            return;
        }
        var (few, many) = layerA.Count <= layerB.Count ? (layerA, layerB) : (layerB, layerA);
        var others = many.Sorted;
        foreach (ref readonly var shape in few.Sorted)
        {
            for (int j = many.FirstStartingFrom(shape.Min - many.Longest); j < others.Length && others[j].Min < shape.Max; j++)
                if (others[j].Max > shape.Min) Test(in shape, in others[j], contacts);
        }
    }

    /// <summary>Shapes of one object never touch each other, and two solid shapes report nothing.</summary>
    private static void Test(in SweepProxy a, in SweepProxy b, ContactSet contacts)
    {
        if (a.Shape.Overlaps(in b.Shape) && (a.Trigger || b.Trigger) && a.Owner != b.Owner) contacts.Found(in a, in b);
    }
}

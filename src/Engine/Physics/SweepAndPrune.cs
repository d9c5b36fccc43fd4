using System.Numerics;

namespace Engine;

/// <summary>
/// Finds overlapping pairs by sorting shapes along the axis they spread over most and sweeping that
/// axis. Shapes keep last step's order, so the insertion sort has little to do while things move smoothly.
/// </summary>
internal sealed class SweepAndPrune
{
    private SweepProxy[] proxies = new SweepProxy[64];
    private int count;

    public void Add(Collider2D c)
    {
        if (count == proxies.Length) Array.Resize(ref proxies, count * 2);
        proxies[count++] = new SweepProxy { Collider = c };
    }

    public void Remove(Collider2D c)
    {
        int i = 0;
        while (proxies[i].Collider != c) i++;
        Array.Copy(proxies, i + 1, proxies, i, count - i - 1);
        proxies[--count] = default;
    }

    public void FindPairs(LayerCollisionMatrix matrix, List<Contact> found)
    {
        SetRanges(alongY: UpdateShapes());
        SortByMin();
        for (int i = 0; i < count; i++) Sweep(i, matrix, found);
    }

    /// <summary>Takes every shape's world state and tells whether the centres spread more along y than x.</summary>
    private bool UpdateShapes()
    {
        Vector2 sum = Vector2.Zero, sumSq = Vector2.Zero;
        for (int i = 0; i < count; i++)
        {
            proxies[i].Shape = proxies[i].Collider.WorldShape();
            var c = proxies[i].Shape.Center;
            sum += c;
            sumSq += c * c;
        }
        var spread = sumSq * count - sum * sum;
        return spread.Y > spread.X;
    }

    private void SetRanges(bool alongY)
    {
        for (int i = 0; i < count; i++)
        {
            ref var p = ref proxies[i];
            var bounds = p.Shape.Bounds;
            (p.Min, p.Max) = alongY ? (bounds.Y, bounds.YMax) : (bounds.X, bounds.XMax);
            p.Layer = p.Collider.GameObject.Layer;
        }
    }

    private void SortByMin()
    {
        for (int i = 1; i < count; i++)
        {
            var p = proxies[i];
            int j = i - 1;
            for (; j >= 0 && proxies[j].Min > p.Min; j--) proxies[j + 1] = proxies[j];
            proxies[j + 1] = p;
        }
    }

    private void Sweep(int i, LayerCollisionMatrix matrix, List<Contact> found)
    {
        ref var a = ref proxies[i];
        for (int j = i + 1; j < count && proxies[j].Min < a.Max; j++)
        {
            ref var b = ref proxies[j];
            if (Reports(in a, in b, matrix) && a.Shape.Overlaps(in b.Shape)) found.Add(new Contact(a.Collider, b.Collider));
        }
    }

    /// <summary>Shapes of one object never touch each other, and two solid shapes report nothing.</summary>
    private static bool Reports(in SweepProxy a, in SweepProxy b, LayerCollisionMatrix matrix) =>
        (a.Collider.IsTrigger || b.Collider.IsTrigger)
        && a.Collider.GameObject != b.Collider.GameObject
        && matrix.Collides(a.Layer, b.Layer);
}

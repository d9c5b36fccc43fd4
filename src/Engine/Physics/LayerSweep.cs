using System.Numerics;

namespace Engine;

/// <summary>
/// The shapes of one layer sorted by where they start along the sweep axis. The order is kept from
/// step to step, so the insertion sort has little to do while things move smoothly.
/// </summary>
internal sealed class LayerSweep
{
    /// <summary>
    /// Extents are widened a little, so rounding in the box never hides a pair the exact test would find:
    /// the sweep only proposes pairs, the overlap test decides.
    /// </summary>
    private const float Slack = 1e-3f;

    private static readonly Comparison<SweepProxy> byMin = (a, b) => a.Min.CompareTo(b.Min);
    private SweepProxy[] proxies = new SweepProxy[16];

    public int Count { get; private set; }

    /// <summary>The longest extent along the sweep axis this step.</summary>
    public float Longest { get; private set; }

    /// <summary>The proxies in sweep order.</summary>
    public ReadOnlySpan<SweepProxy> Sorted => proxies.AsSpan(0, Count);

    public void Add(Collider2D c)
    {
        if (Count == proxies.Length) Array.Resize(ref proxies, Count * 2);
        proxies[Count++] = new SweepProxy { Collider = c, Owner = c.GameObject, Sequence = c.Sequence, Min = float.NegativeInfinity };
    }

    public void Remove(Collider2D c)
    {
        int i = 0;
        while (proxies[i].Collider != c) i++;
        Array.Copy(proxies, i + 1, proxies, i, Count - i - 1);
        proxies[--Count] = default;
    }

    /// <summary>
    /// Takes every shape's world state and extent along the axis, and adds its centre to the sums that
    /// pick the next step's axis.
    /// </summary>
    public void TakeShapes(bool alongY, ref Vector2 sum, ref Vector2 sumSq)
    {
        float longest = 0;
        for (int i = 0; i < Count; i++)
        {
            ref var p = ref proxies[i];
            var collider = p.Collider;
            p.Shape = collider.WorldShape();
            (p.Trigger, p.Renewed) = (collider.IsTrigger, collider.Renewed);
            collider.Renewed = false;
            var bounds = p.Shape.Bounds;
            var (min, max) = alongY ? (bounds.Y, bounds.YMax) : (bounds.X, bounds.XMax);
            (p.Min, p.Max) = (min - Slack, max + Slack);
            longest = MathF.Max(longest, p.Max - p.Min);
            var c = p.Shape.Center;
            sum += c;
            sumSq += c * c;
        }
        Longest = longest;
    }

    /// <summary>Sorts by where the shapes start; a new axis sorts from scratch.</summary>
    public void Sort(bool axisChanged)
    {
        if (axisChanged) proxies.AsSpan(0, Count).Sort(byMin);
        else InsertionSort();
    }

    /// <summary>The place of the first proxy that starts at or after <paramref name="min"/>.</summary>
    public int FirstStartingFrom(float min)
    {
        int lo = 0, hi = Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (proxies[mid].Min < min) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    private void InsertionSort()
    {
        for (int i = 1; i < Count; i++)
        {
            if (proxies[i - 1].Min <= proxies[i].Min) continue;
            var p = proxies[i];
            int j = i - 1;
            for (; j >= 0 && proxies[j].Min > p.Min; j--) proxies[j + 1] = proxies[j];
            proxies[j + 1] = p;
        }
    }
}

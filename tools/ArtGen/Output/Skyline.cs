/*
 * Tracks the edge of the filled area as flat segments and rests each new box on it. Place tries
 * segment starts from left to right, asks TopOver how high the box would sit, and has Raise lift
 * the edge under the chosen spot. Gaps covered by a box are not reused.
 */
namespace ArtGen.Output;

/// <summary>Bottom-left skyline packing of rectangles into one fixed-size page.</summary>
public sealed class Skyline(int width, int height)
{
    /// <summary>
    /// Sorted by X and covering the full width without gaps or overlaps; Y is the first free row of
    /// each segment.
    /// </summary>
    private readonly List<(int X, int Y, int W)> segments = [(0, 0, width)];

    public int UsedHeight => segments.Max(s => s.Y);

    /// <summary>Finds the lowest place for a w×h box and reserves it, or returns null when it does not fit.</summary>
    public (int X, int Y)? Place(int w, int h)
    {
        (int X, int Y)? best = null;
        for (var i = 0; i < segments.Count; i++)
        {
            var x = segments[i].X;
            // Later segments start further right, so they would overrun the page too.
            if (x + w > width)
            {
                break;
            }
            var y = TopOver(i, w);
            // The strict comparison lets the leftmost of equally low spots win.
            if (y + h <= height && (best is null || y < best.Value.Y))
            {
                best = (x, y);
            }
        }
        if (best is { } spot)
        {
            Raise(spot.X, spot.Y + h, w);
        }
        return best;
    }

    /// <summary>
    /// A box rests on the highest segment it spans: width 50 over (0, 10, 30) and (30, 4, 70) sits
    /// at 10.
    /// </summary>
    private int TopOver(int first, int w)
    {
        var end = segments[first].X + w;
        var y = 0;
        for (var i = first; i < segments.Count && segments[i].X < end; i++)
        {
            y = Math.Max(y, segments[i].Y);
        }
        return y;
    }

    /// <summary>
    /// Cuts the span out of the old segments, keeping what sticks out on either side. Raising 0 to
    /// 50 up to 60 on (0, 0, 100) gives (0, 60, 50) and (50, 0, 50).
    /// </summary>
    private void Raise(int x, int y, int w)
    {
        var end = x + w;
        var next = new List<(int X, int Y, int W)>();
        foreach (var s in segments)
        {
            var sEnd = s.X + s.W;
            if (sEnd <= x || s.X >= end)
            {
                next.Add(s);
                continue;
            }
            if (s.X < x)
            {
                next.Add((s.X, s.Y, x - s.X));
            }
            if (sEnd > end)
            {
                next.Add((end, s.Y, sEnd - end));
            }
        }
        next.Add((x, y, w));
        // The new segment was appended last, and Merge compares only list neighbours.
        next.Sort((a, b) => a.X.CompareTo(b.X));
        segments.Clear();
        segments.AddRange(Merge(next));
    }

    private static IEnumerable<(int X, int Y, int W)> Merge(List<(int X, int Y, int W)> list)
    {
        var current = list[0];
        foreach (var s in list.Skip(1))
        {
            if (s.Y == current.Y)
            {
                current = (current.X, current.Y, current.W + s.W);
                continue;
            }
            yield return current;
            current = s;
        }
        yield return current;
    }
}

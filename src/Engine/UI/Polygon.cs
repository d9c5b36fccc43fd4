using System.Numerics;

namespace Engine;

/// <summary>Points in polygons, and a picture's outline traced from its opaque pixels.</summary>
public static class Polygon
{
    /// <summary>How near an edge a point may be and still count as on it.</summary>
    public const float EdgeTolerance = 1e-4f;

    /// <summary>Whether the point lies inside the polygon or on its edge (even-odd rule, so a concave notch is outside).</summary>
    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            if (OnSegment(a, b, p)) return true;
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    private static bool OnSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float length = ab.LengthSquared();
        float t = length > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / length, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(a + ab * t, p) <= EdgeTolerance * EdgeTolerance;
    }

    /// <summary>
    /// The outline of a picture's opaque part seen from its centre: along each of <paramref name="rays"/>
    /// directions, the farthest pixel whose alpha reaches <paramref name="threshold"/>. Right for the
    /// shapes touch areas take (discs, rounded frames, any shape every edge point of which the centre
    /// sees). Points are in the picture's proportions, (0, 0) its lower-left corner, y up; rows of
    /// <paramref name="alpha"/> run from the top.
    /// </summary>
    public static Vector2[] TraceOutline(Func<int, int, byte> alpha, int width, int height, int rays = 64, byte threshold = 128)
    {
        var centre = new Vector2(width, height) / 2f;
        var points = new Vector2[rays];
        for (int i = 0; i < rays; i++)
        {
            float angle = i * MathF.Tau / rays;
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            float reach = MathF.Min(Reach(d.X, centre.X), Reach(d.Y, centre.Y));
            float t = reach;
            for (; t > 0; t -= 0.5f)
            {
                var at = centre + d * t;
                int x = Math.Clamp((int)at.X, 0, width - 1), y = Math.Clamp((int)at.Y, 0, height - 1);
                if (alpha(x, height - 1 - y) >= threshold) break;
            }
            var edge = centre + d * MathF.Max(t, 0);
            points[i] = new Vector2(edge.X / width, edge.Y / height);
        }
        return points;
    }

    private static float Reach(float along, float half) => MathF.Abs(along) < 1e-6f ? float.MaxValue : half / MathF.Abs(along);
}

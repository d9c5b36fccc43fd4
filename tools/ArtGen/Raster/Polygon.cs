/*
 * Measures how far a point lies from a polygon's outline, negative inside, by walking the edges
 * that the constructor unpacked from the flat coordinate list.
 */
namespace ArtGen.Raster;

/// <summary>A closed polygon given as x,y pairs; exact signed distance.</summary>
public sealed class Polygon : IShape
{
    private readonly float[] xs;
    private readonly float[] ys;

    public Polygon(params float[] coords)
    {
        xs = new float[coords.Length / 2];
        ys = new float[coords.Length / 2];
        for (var i = 0; i < xs.Length; i++)
        {
            xs[i] = coords[2 * i];
            ys[i] = coords[2 * i + 1];
        }
        // Min and Max throw on an empty array, so at least one point is required.
        Bounds = new RectF(xs.Min(), ys.Min(), xs.Max(), ys.Max());
    }

    public RectF Bounds { get; }

    public float Distance(float x, float y)
    {
        var best = float.MaxValue;
        var sign = 1f;
        for (int i = 0, j = xs.Length - 1; i < xs.Length; j = i, i++)
        {
            var ex = xs[j] - xs[i];
            var ey = ys[j] - ys[i];
            var wx = x - xs[i];
            var wy = y - ys[i];
            // Neighbouring points must differ, as a zero-length edge would divide 0 by 0.
            var t = Math.Clamp((wx * ex + wy * ey) / (ex * ex + ey * ey), 0f, 1f);
            var bx = wx - ex * t;
            var by = wy - ey * t;
            best = MathF.Min(best, bx * bx + by * by);
            var c1 = y >= ys[i];
            var c2 = y < ys[j];
            var c3 = ex * wy > ey * wx;
            // Flips for each edge crossed to the right of the point: from (5, 5) in a 10 by 10
            // square that is one edge, giving -5.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3))
            {
                sign = -sign;
            }
        }
        return sign * MathF.Sqrt(best);
    }
}

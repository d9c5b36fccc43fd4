namespace ArtGen.Raster;

/// <summary>A line from A to B with round ends, radius RA at A tapering to RB at B.</summary>
public sealed record Capsule(float Ax, float Ay, float Bx, float By, float Ra, float Rb) : IShape
{
    public Capsule(float ax, float ay, float bx, float by, float r) : this(ax, ay, bx, by, r, r)
    {
    }

    public RectF Bounds
    {
        get
        {
            var r = MathF.Max(Ra, Rb);
            return new RectF(MathF.Min(Ax, Bx) - r, MathF.Min(Ay, By) - r, MathF.Max(Ax, Bx) + r, MathF.Max(Ay, By) + r);
        }
    }

    public float Distance(float x, float y)
    {
        var px = x - Ax;
        var py = y - Ay;
        var dx = Bx - Ax;
        var dy = By - Ay;
        var len2 = dx * dx + dy * dy;
        var t = len2 < 1e-6f ? 0f : Math.Clamp((px * dx + py * dy) / len2, 0f, 1f);
        var ex = px - dx * t;
        var ey = py - dy * t;
        return MathF.Sqrt(ex * ex + ey * ey) - (Ra + (Rb - Ra) * t);
    }
}

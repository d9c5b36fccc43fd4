/*
 * Gives the signed distance to a rounded box by measuring against a core rectangle shrunk by the
 * corner radius, then subtracting that radius.
 */
namespace ArtGen.Raster;

/// <summary>A rectangle by its edges with rounded corners of radius <see cref="Radius"/>.</summary>
public sealed record RoundRect(float Left, float Top, float Right, float Bottom, float Radius) : IShape
{
    public RectF Bounds => new(Left, Top, Right, Bottom);

    public float Distance(float x, float y)
    {
        // Caps the radius at half the shorter side: a 20 by 10 box with Radius 8 uses 5.
        var r = MathF.Min(Radius, MathF.Min(Right - Left, Bottom - Top) * 0.5f);
        var qx = MathF.Abs(x - (Left + Right) * 0.5f) - ((Right - Left) * 0.5f - r);
        var qy = MathF.Abs(y - (Top + Bottom) * 0.5f) - ((Bottom - Top) * 0.5f - r);
        var ox = MathF.Max(qx, 0f);
        var oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }
}

namespace ArtGen.Raster;

/// <summary>An ellipse with a first-order distance estimate, exact enough for smooth edges.</summary>
public sealed record Ellipse(float X, float Y, float Rx, float Ry) : IShape
{
    public RectF Bounds => new(X - Rx, Y - Ry, X + Rx, Y + Ry);

    public float Distance(float x, float y)
    {
        var nx = (x - X) / Rx;
        var ny = (y - Y) / Ry;
        var k0 = MathF.Sqrt(nx * nx + ny * ny);
        if (k0 < 1e-6f)
        {
            return -MathF.Min(Rx, Ry);
        }
        var gx = nx / Rx;
        var gy = ny / Ry;
        var k1 = MathF.Sqrt(gx * gx + gy * gy);
        return k0 * (k0 - 1f) / k1;
    }
}

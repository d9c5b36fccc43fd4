/*
 * Joins shapes by taking the smallest of their distances; at least one is needed, since Bounds
 * starts from parts[0].
 */
namespace ArtGen.Raster;

public sealed class Union(params IShape[] parts) : IShape
{
    public RectF Bounds { get; } = parts.Skip(1).Aggregate(parts[0].Bounds, (b, p) => b.Union(p.Bounds));

    public float Distance(float x, float y)
    {
        var d = float.MaxValue;
        foreach (var p in parts)
        {
            d = MathF.Min(d, p.Distance(x, y));
        }
        return d;
    }
}

/*
 * Carries the bounds that shapes report; Union gives the smallest box covering two, and Inflate
 * moves each edge outward by d, or inward when d is negative.
 */
namespace ArtGen.Raster;

/// <summary>An axis-aligned box by its edges, y growing downward.</summary>
public readonly record struct RectF(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;

    public float Height => Bottom - Top;

    public RectF Inflate(float d) => new(Left - d, Top - d, Right + d, Bottom + d);

    public RectF Union(RectF o) =>
        new(MathF.Min(Left, o.Left), MathF.Min(Top, o.Top), MathF.Max(Right, o.Right), MathF.Max(Bottom, o.Bottom));
}

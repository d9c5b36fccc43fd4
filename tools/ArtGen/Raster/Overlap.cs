/*
 * Intersects two shapes: the larger distance is negative only inside both.
 */
namespace ArtGen.Raster;

/// <summary>Where both shapes are.</summary>
public sealed record Overlap(IShape A, IShape B) : IShape
{
    /// <summary>
    /// Enough for the overlap, which cannot reach outside A.
    /// </summary>
    public RectF Bounds => A.Bounds;

    public float Distance(float x, float y) => MathF.Max(A.Distance(x, y), B.Distance(x, y));
}

/*
 * Shifts a shape by measuring the inner one at the point moved back.
 */
namespace ArtGen.Raster;

public sealed record Moved(IShape Inner, float Dx, float Dy) : IShape
{
    public RectF Bounds => new(Inner.Bounds.Left + Dx, Inner.Bounds.Top + Dy, Inner.Bounds.Right + Dx, Inner.Bounds.Bottom + Dy);

    public float Distance(float x, float y) => Inner.Distance(x - Dx, y - Dy);
}

/*
 * Describes a disc by the distance to its centre minus the radius.
 */
namespace ArtGen.Raster;

public sealed record Circle(float X, float Y, float R) : IShape
{
    public RectF Bounds => new(X - R, Y - R, X + R, Y + R);

    public float Distance(float x, float y) => MathF.Sqrt((x - X) * (x - X) + (y - Y) * (y - Y)) - R;
}

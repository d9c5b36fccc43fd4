namespace ArtGen.Raster;

/// <summary>The first shape with the second one cut away.</summary>
public sealed record Cut(IShape Inner, IShape Hole) : IShape
{
    public RectF Bounds => Inner.Bounds;

    public float Distance(float x, float y) => MathF.Max(Inner.Distance(x, y), -Hole.Distance(x, y));
}

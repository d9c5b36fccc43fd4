namespace ArtGen.Raster;

/// <summary>The shape widened (or, with a negative amount, narrowed) by a distance.</summary>
public sealed record Grown(IShape Inner, float Amount) : IShape
{
    public RectF Bounds => Inner.Bounds.Inflate(MathF.Max(Amount, 0f));

    public float Distance(float x, float y) => Inner.Distance(x, y) - Amount;
}

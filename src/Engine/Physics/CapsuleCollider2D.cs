using System.Numerics;

namespace Engine;

/// <summary>
/// A rectangle of <see cref="Size"/> with fully rounded ends along <see cref="Direction"/>; when the
/// length is not more than the thickness it is a circle of that thickness. Object rotation is ignored.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(0.5f, 1f);
    public CapsuleDirection2D Direction { get; set; } = CapsuleDirection2D.Vertical;

    private protected override RoundedBox Shape(Vector2 center, Vector2 scale)
    {
        var size = Size * scale;
        if (Direction == CapsuleDirection2D.Vertical)
        {
            float r = size.X / 2;
            return new(center, new Vector2(0, MathF.Max(0, size.Y / 2 - r)), r);
        }
        float radius = size.Y / 2;
        return new(center, new Vector2(MathF.Max(0, size.X / 2 - radius), 0), radius);
    }
}

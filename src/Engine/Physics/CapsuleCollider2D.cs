using System.Numerics;

namespace Engine;

/// <summary>
/// A rectangle of <see cref="Size"/> with fully rounded ends along <see cref="Direction"/>; when the
/// length is not more than the thickness it is a circle of that thickness. Object rotation is ignored.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 size = new(0.5f, 1f);
    private CapsuleDirection2D direction = CapsuleDirection2D.Vertical;

    public Vector2 Size { get => size; set => Reshape(ref size, value); }
    public CapsuleDirection2D Direction { get => direction; set => Reshape(ref direction, value); }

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

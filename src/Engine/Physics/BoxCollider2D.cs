using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned rectangle of <see cref="Size"/> (object rotation is ignored).</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override RoundedBox Shape(Vector2 center, Vector2 scale) =>
        new(center, Size * scale / 2, 0);
}

using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned rectangle of <see cref="Size"/> (object rotation is ignored).</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size { get => size; set => Reshape(ref size, value); }

    private protected override RoundedBox Shape(Vector2 center, Vector2 scale) =>
        new(center, Size * scale / 2, 0);
}

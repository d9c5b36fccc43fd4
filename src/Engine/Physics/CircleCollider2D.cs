using System.Numerics;

namespace Engine;

/// <summary>A circle; an unevenly scaled object scales it by its larger axis so it stays round.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius { get => radius; set => Reshape(ref radius, value); }

    private protected override RoundedBox Shape(Vector2 center, Vector2 scale) =>
        new(center, Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}

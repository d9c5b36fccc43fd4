using System.Numerics;

namespace Engine;

/// <summary>
/// A 2D shape that reports trigger contacts and answers overlap queries while it is enabled and its
/// object is shown. Its centre follows the object's world position plus <see cref="Offset"/>, and
/// its size follows the object's world scale. Rotation is ignored: shapes stay axis-aligned.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>
    /// This engine has no solid bodies: a pair reports contacts when at least one of its shapes is a
    /// trigger, and a pair of two solid shapes reports nothing. Queries see both kinds.
    /// </summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Order of first entry into the world; contacts and query results follow it.</summary>
    internal int Sequence;
    internal bool InWorld;

    /// <summary>The world-space box around the shape.</summary>
    public Rect Bounds => WorldShape().Bounds;

    /// <summary>Whether the world point lies inside the shape (on its outline counts).</summary>
    public bool OverlapPoint(Vector2 point) => WorldShape().Contains(point);

    internal RoundedBox WorldShape()
    {
        var center = Transform.TransformPoint(new Vector3(Offset, 0));
        var scale = Transform.LossyScale;
        return Shape(new Vector2(center.X, center.Y), new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }

    private protected abstract RoundedBox Shape(Vector2 center, Vector2 scale);
}

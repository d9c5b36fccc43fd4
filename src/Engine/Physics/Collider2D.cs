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

    private Vector2 offset;
    private RoundedBox shape;
    // The transform version the kept world shape was made at; -1 when the shape itself changed.
    private int shapeVersion = -1;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Reshape(ref offset, value);
    }

    /// <summary>Order of first entry into the world; contacts and query results follow it.</summary>
    internal int Sequence;
    /// <summary>Entered the world since the last step, so a pair from before a switch-off is told apart.</summary>
    internal bool Renewed;
    internal bool InWorld;
    /// <summary>The layer the world files this shape under.</summary>
    internal int FiledLayer;

    /// <summary>The world-space box around the shape.</summary>
    public Rect Bounds => WorldShape().Bounds;

    /// <summary>Whether the world point lies inside the shape (on its outline counts).</summary>
    public bool OverlapPoint(Vector2 point) => WorldShape().Contains(point);

    /// <summary>The shape in world space, made again only when the transform or the shape changed.</summary>
    internal ref readonly RoundedBox WorldShape()
    {
        var t = Transform;
        int version = t.Version;
        if (shapeVersion == version) return ref shape;
        var center = Vector3.Transform(new Vector3(offset, 0), t.KeptWorld);
        var scale = t.LossyScale;
        shape = Shape(new Vector2(center.X, center.Y), new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
        shapeVersion = version;
        return ref shape;
    }

    /// <summary>Sets a field the shape is made from, so the world shape is made again.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        shapeVersion = -1;
    }

    private protected abstract RoundedBox Shape(Vector2 center, Vector2 scale);
}

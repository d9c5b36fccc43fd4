using System.Numerics;

namespace Engine;

/// <summary>
/// An axis-aligned box grown by a radius on every side. Circles (no box), boxes (no radius) and
/// capsules (a line grown by a radius) are all this shape, so one overlap test serves every pair.
/// </summary>
internal readonly record struct RoundedBox(Vector2 Center, Vector2 Half, float Radius)
{
    public Rect Bounds
    {
        get
        {
            var extent = Half + new Vector2(Radius);
            return new Rect(Center.X - extent.X, Center.Y - extent.Y, extent.X * 2, extent.Y * 2);
        }
    }

    /// <summary>Shapes that only touch along an edge or at a point do not overlap.</summary>
    public bool Overlaps(in RoundedBox other)
    {
        var gap = Vector2.Abs(Center - other.Center) - (Half + other.Half);
        if (gap.X < 0 && gap.Y < 0) return true;
        float reach = Radius + other.Radius;
        return Vector2.Max(gap, Vector2.Zero).LengthSquared() < reach * reach;
    }

    /// <summary>A point on the outline counts as inside.</summary>
    public bool Contains(Vector2 point)
    {
        var gap = Vector2.Max(Vector2.Abs(point - Center) - Half, Vector2.Zero);
        return gap.LengthSquared() <= Radius * Radius;
    }
}

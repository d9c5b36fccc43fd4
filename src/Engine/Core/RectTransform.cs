using System.Numerics;

namespace Engine;

/// <summary>
/// An interface rectangle: anchors in the parent's rectangle, a pivot, an anchored position and a
/// size delta. Canvas space is in canvas units with y up; the local position is derived from the
/// anchors so a parent resize moves anchored children.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector3 anchored;
    private Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f), sizeDelta = new(100, 100);

    public RectTransform(GameObject owner) : base(owner) { }

    // Each of these moves the rectangle or resizes it, and so places everything below it anew.
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => new(anchored.X, anchored.Y);
        set => SetAnchored(new Vector3(value, anchored.Z));
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Changed();
    }

    private void SetAnchored(Vector3 value)
    {
        if (anchored == value) return;
        anchored = value;
        Changed();
    }

    private RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>Size of this rectangle in its own units.</summary>
    public Vector2 Size
    {
        get
        {
            var p = ParentRect;
            if (p == null) return SizeDelta;
            return p.Size * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    /// <summary>This rectangle in local space (relative to its pivot): x, y of the lower-left corner, width, height.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    private Vector2 AnchorReference()
    {
        var p = ParentRect;
        if (p == null) return Vector2.Zero;
        var pr = p.Rect;
        var min = new Vector2(pr.X, pr.Y) + pr.Size * AnchorMin;
        var max = new Vector2(pr.X, pr.Y) + pr.Size * AnchorMax;
        // The pivot is placed between the anchors according to its own position.
        return min + (max - min) * Pivot;
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorReference() + AnchoredPosition, anchored.Z);
        set
        {
            var r = AnchorReference();
            SetAnchored(new Vector3(value.X - r.X, value.Y - r.Y, value.Z));
        }
    }

    /// <summary>Stretches to fill the parent with the given margins.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>World-space corners (lower-left, upper-right) of the rectangle, ignoring rotation.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds()
    {
        var r = Rect;
        var a = TransformPoint(new Vector3(r.X, r.Y, 0));
        var b = TransformPoint(new Vector3(r.X + r.Width, r.Y + r.Height, 0));
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    public bool ContainsWorldPoint(Vector2 p)
    {
        var local = InverseTransformPoint(new Vector3(p, 0));
        return Rect.Contains(new Vector2(local.X, local.Y));
    }
}

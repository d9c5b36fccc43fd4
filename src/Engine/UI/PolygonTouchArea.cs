using System.Numerics;

namespace Engine;

/// <summary>
/// The part of the <see cref="Image"/> beside it that catches the pointer: a polygon in the image's
/// own proportions ((0, 0) its lower-left corner, (1, 1) its upper-right), so it follows the image's
/// size and turn. Authored points, or else the sprite's opaque outline, traced once at the first touch.
/// A touch outside goes to whatever lies under the image.
/// </summary>
public sealed class PolygonTouchArea : Component
{
    private Image? image;
    private Vector2[]? points;

    /// <summary>The polygon; empty until traced when no points were authored and the image has no sprite yet.</summary>
    public Vector2[] Points
    {
        get => points ??= Trace();
        set => points = value;
    }

    protected internal override void Awake()
    {
        image = GetComponent<Image>();
        if (image != null) image.TouchArea = this;
    }

    protected internal override void OnDestroy()
    {
        if (image != null) image.TouchArea = null;
    }

    /// <summary>Whether a world point is inside the polygon; without a polygon the whole rectangle counts.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var polygon = Points;
        if (polygon.Length < 3) return true;
        var rect = RectTransform.Rect;
        var local = RectTransform.InverseTransformPoint(new Vector3(world, 0));
        var p = new Vector2((local.X - rect.X) / rect.Width, (local.Y - rect.Y) / rect.Height);
        return Polygon.Contains(polygon, p);
    }

    private Vector2[] Trace() =>
        image?.Sprite is { } sprite ? Runtime.Current.Platform.Assets.SpriteOutline(sprite) ?? [] : [];
}

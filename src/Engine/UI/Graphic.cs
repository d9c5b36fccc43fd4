using System.Numerics;

namespace Engine;

/// <summary>A drawable widget: colour, optional material, and whether it catches pointer rays.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Set by widgets (a disabled button's grey) so the authored colour stays untouched.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The colour to draw with: own colour, widget tint and the fade of enclosing canvas groups.</summary>
    public Color DrawColor
    {
        get
        {
            var c = Color * Tint;
            return c.WithAlpha(c.A * CanvasGroup.AlphaFor(Transform));
        }
    }

    /// <summary>The world-space scissor of the masks this widget sits under; null when unclipped.</summary>
    public Rect? ClipRect => RectMask.ClipRectFor(Transform);

    /// <summary>Whether a pointer at this world (and canvas) point hits the widget's own shape.</summary>
    internal virtual bool HitsPoint(Vector2 world, Vector2 canvas) =>
        RectTransform.ContainsWorldPoint(world);
}

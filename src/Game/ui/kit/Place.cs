using System.Numerics;
using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>
/// Where a widget sits in its parent: a point of the parent's rectangle (0..1 on each axis), an offset
/// from it in canvas units and the widget's own point that lands there (its pivot, the centre unless
/// <see cref="Inside"/> puts it on the same corner as the anchor).
/// </summary>
public readonly record struct Place(Vector2 Anchor, Vector2 Offset, Vector2 Pivot)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Centre => At(0.5f, 0.5f);
    public static Place Top => At(0.5f, 1f);
    public static Place Bottom => At(0.5f, 0f);
    public static Place Left => At(0f, 0.5f);
    public static Place Right => At(1f, 0.5f);
    public static Place TopLeft => At(0f, 1f);
    public static Place TopRight => At(1f, 1f);
    public static Place BottomLeft => At(0f, 0f);
    public static Place BottomRight => At(1f, 0f);

    public static Place At(float x, float y) => new(new Vector2(x, y), Vector2.Zero, Middle);

    public Place By(float x, float y) => By(new Vector2(x, y));

    public Place By(Vector2 offset) => this with { Offset = Offset + offset };

    /// <summary>The widget's own corner on the anchor, so an offset is a margin from the parent's edge.</summary>
    public Place Inside => this with { Pivot = Anchor };

    /// <summary>The same place seen in a mirror: left and right swap, offsets turn round.</summary>
    public Place Mirrored => new(new Vector2(1 - Anchor.X, Anchor.Y), new Vector2(-Offset.X, Offset.Y), new Vector2(1 - Pivot.X, Pivot.Y));

    public void Apply(RectTransform rect)
    {
        rect.AnchorMin = rect.AnchorMax = Anchor;
        rect.Pivot = Pivot;
        rect.AnchoredPosition = Offset;
    }
}

using System.Numerics;

namespace Engine;

/// <summary>An interface text with size, colour, alignment and an optional outline.</summary>
public sealed class Text : Graphic
{
    public static ITextMeasurer Measurer { get; set; } = new EstimatingTextMeasurer();

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public string Font { get; set; } = "main";
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
    /// <summary>Shrink the font so the text fits its rectangle's width.</summary>
    public bool ShrinkToFit { get; set; } = true;

    public Text() => RaycastTarget = false;

    /// <summary>The width and height the text needs at its font size.</summary>
    public Vector2 PreferredSize => Measurer.Measure(Value, FontSize, Font);
}

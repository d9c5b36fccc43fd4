using System.Numerics;

namespace Engine;

/// <summary>
/// An interface text with size, colour and alignment. Its effects are components beside it:
/// <see cref="Engine.Outline"/>, <see cref="Engine.LetterSpacing"/> and <see cref="Engine.ShrinkToFit"/>.
/// </summary>
public sealed class Text : Graphic
{
    public static ITextMeasurer Measurer { get; set; } = new EstimatingTextMeasurer();

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public string Font { get; set; } = "main";
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public Text() => RaycastTarget = false;

    public Outline? Outline { get; internal set; }
    public LetterSpacing? LetterSpacing { get; internal set; }
    public ShrinkToFit? ShrinkToFit { get; internal set; }

    /// <summary>Extra space between letters in ems; 0 without an enabled <see cref="Engine.LetterSpacing"/>.</summary>
    public float SpacingEm => LetterSpacing is { Enabled: true } s ? s.Em : 0f;

    /// <summary>The text as drawn: broken into lines by shrink-to-fit, else as authored.</summary>
    public string DrawnValue => ShrinkToFit is { Enabled: true } fit ? fit.Fitted().Value : Value;

    /// <summary>The size drawn, in canvas units: the shrunk size, else <see cref="FontSize"/>.</summary>
    public float DrawnSize => ShrinkToFit is { Enabled: true } fit ? fit.Fitted().Size : FontSize;

    /// <summary>The width and height the text needs at its font size.</summary>
    public Vector2 PreferredSize => TextFit.Measure(Value, FontSize, Font, SpacingEm);
}

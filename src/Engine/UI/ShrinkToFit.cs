using System.Numerics;

namespace Engine;

/// <summary>
/// Keeps a text inside its rectangle: where it may wrap it is broken into lines first, then the font
/// size steps down by <see cref="Step"/> until the lines fit in width and height, no lower than
/// <see cref="MinSize"/>. Fitted again only when the text, its size, spacing or rectangle change.
/// </summary>
public sealed class ShrinkToFit : TextEffect
{
    public float MinSize { get; set; } = 24f;
    public float Step { get; set; } = 1f;
    public bool Wrap { get; set; } = true;

    private string? fittedFor;
    private Vector2 fittedBox;
    private float fittedSize, fittedSpacing, fittedMin;
    private bool fittedWrap;
    private (string Value, float Size) fitted;

    /// <summary>The lines and size the text is drawn with.</summary>
    public (string Value, float Size) Fitted()
    {
        var text = Target!;
        var box = text.RectTransform.Rect.Size;
        float spacing = text.SpacingEm;
        if (!ReferenceEquals(fittedFor, text.Value) || box != fittedBox || text.FontSize != fittedSize
            || spacing != fittedSpacing || MinSize != fittedMin || Wrap != fittedWrap)
        {
            (fittedFor, fittedBox, fittedSize, fittedSpacing, fittedMin, fittedWrap) = (text.Value, box, text.FontSize, spacing, MinSize, Wrap);
            fitted = TextFit.Fit(text.Value, box, text.FontSize, MathF.Min(MinSize, text.FontSize), Step, Wrap, text.Font, spacing);
        }
        return fitted;
    }

    /// <summary>Whether <paramref name="value"/> would fit the rectangle at the size shrink-to-fit chooses for it.</summary>
    public bool Fits(string value)
    {
        var text = Target!;
        var box = text.RectTransform.Rect.Size;
        var (lines, size) = TextFit.Fit(value, box, text.FontSize, MathF.Min(MinSize, text.FontSize), Step, Wrap, text.Font, text.SpacingEm);
        var need = TextFit.Measure(lines, size, text.Font, text.SpacingEm);
        return need.X <= box.X + 0.5f && need.Y <= box.Y + 0.5f;
    }

    private protected override void Attach(Text text, TextEffect? effect) => text.ShrinkToFit = (ShrinkToFit?)effect;
}

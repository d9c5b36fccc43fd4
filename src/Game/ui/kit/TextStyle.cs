using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>How a text looks: its size, colour and, on busy backgrounds, a dark outline.</summary>
public readonly record struct TextStyle(float Size, Color Color, float OutlineWidth = 0f)
{
    /// <summary>The height of one line of this text.</summary>
    public float LineHeight => Size * Theme.LineSpacing;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Coloured(Color color) => this with { Color = color };

    public TextStyle Outlined(float width = Theme.OutlineWidth) => this with { OutlineWidth = width };

    public void Apply(Text text)
    {
        text.FontSize = Size;
        text.Color = Color;
        if (OutlineWidth > 0) Outline.Add(text, Color.Black, OutlineWidth);
    }
}

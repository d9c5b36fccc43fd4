using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>How a text looks: its size, colour and, on busy backgrounds, an outline round its letters.</summary>
public readonly record struct TextStyle(float Size, Color Color, float OutlineWidth = 0f, Color OutlineColor = default)
{
    /// <summary>The height of one line of this text.</summary>
    public float LineHeight => Size * Theme.LineSpacing;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Coloured(Color color) => this with { Color = color };

    /// <summary>Outlined in black unless another colour is given.</summary>
    public TextStyle Outlined(float width = Theme.OutlineWidth, Color? color = null) =>
        this with { OutlineWidth = width, OutlineColor = color ?? Color.Black };

    public void Apply(Text text)
    {
        text.FontSize = Size;
        text.Color = Color;
        if (OutlineWidth > 0) Outline.Add(text, OutlineColor, OutlineWidth);
    }
}

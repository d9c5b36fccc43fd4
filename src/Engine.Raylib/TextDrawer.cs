using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Interface texts: aligned in their rectangle, shrunk to its width when asked, with an outline drawn
/// in the same pass as the fill by the outline shader. A text with a material of its own draws through
/// that material, without an outline.
/// </summary>
internal sealed class TextDrawer(DrawResources res)
{
    private OutlineShader? outlineShader;
    private bool outlineLoaded;

    public void Draw(Text text, WidgetBox box)
    {
        if (text.Value.Length == 0) return;
        var fill = RaylibColors.From(text.DrawColor);
        if (fill.A == 0) return;
        float size = text.FontSize * res.Frame.CanvasScale;
        var layout = Layout(text.Value, box, size);
        if (text.ShrinkToFit && layout.Width > 0) size = MathF.Min(size, box.Size.X * FontSet.BaseSize / layout.Width);
        if (text.ShrinkToFit) size = MathF.Min(size, box.Size.Y / (layout.LineCount * TextLayout.LineHeight));
        bool shaded = res.BeginMaterial(text.Material);
        var outline = Outline();
        if (!shaded && text.OutlineWidth > 0 && outline != null)
            outline.Begin(text.OutlineColor.WithAlpha(text.OutlineColor.A * text.DrawColor.A), text.OutlineWidth * res.Frame.CanvasScale);
        DrawRuns(layout, text.Alignment, box, size, fill);
        if (!shaded && text.OutlineWidth > 0 && outline != null) OutlineShader.End();
        DrawResources.EndMaterial(shaded);
    }

    /// <summary>The outline shader, compiled at the first outlined text.</summary>
    private OutlineShader? Outline()
    {
        if (!outlineLoaded) (outlineShader, outlineLoaded) = (OutlineShader.From(res.Shaders), true);
        return outlineShader;
    }

    /// <summary>
    /// The text's layout; one too wide for its rectangle is broken into lines when the rectangle is high
    /// enough for two of them, and only then shrunk.
    /// </summary>
    private TextLayout Layout(string value, WidgetBox box, float size)
    {
        var layout = res.Layouts.Get(value);
        float maxWidth = box.Size.X * FontSet.BaseSize / size;
        if (layout.Width <= maxWidth || box.Size.Y < 2 * size * TextLayout.LineHeight) return layout;
        return res.Layouts.Get(TextWrap.Wrap(value, maxWidth, s => res.Layouts.Get(s).Width));
    }

    private unsafe void DrawRuns(TextLayout layout, TextAnchor align, WidgetBox box, float size, Raylib_cs.Color colour)
    {
        float scale = size / FontSet.BaseSize;
        float lineHeight = size * TextLayout.LineHeight;
        var bounds = box.Bounds;
        float top = Vertical(align) switch
        {
            0 => bounds.Y,
            1 => bounds.Y + (bounds.Height - layout.LineCount * lineHeight) * 0.5f,
            _ => bounds.Y + bounds.Height - layout.LineCount * lineHeight,
        };
        // The glyph box is one size high inside a taller line: centre it in the line.
        top += (lineHeight - size) * 0.5f;
        foreach (var run in layout.Runs)
        {
            float lineWidth = layout.LineWidths[run.Line] * scale;
            float left = Horizontal(align) switch
            {
                0 => bounds.X,
                1 => bounds.X + (bounds.Width - lineWidth) * 0.5f,
                _ => bounds.X + bounds.Width - lineWidth,
            };
            // A font drawn larger to match the Latin letters keeps its glyph box centred on the line.
            float runSize = size * res.Fonts.Scale(run.Script);
            var at = new Vector2(left + run.X * scale, top + run.Line * lineHeight - (runSize - size) * 0.5f);
            fixed (int* cps = run.Codepoints)
                Raylib.DrawTextCodepoints(res.Fonts[run.Script], cps, run.Codepoints.Length, at, runSize, 0, colour);
        }
    }

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    private static int Vertical(TextAnchor a) => (int)a / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    private static int Horizontal(TextAnchor a) => (int)a % 3;
}

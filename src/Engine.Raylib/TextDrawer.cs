using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Interface texts: aligned in their rectangle at the size and in the lines their shrink-to-fit chose
/// (scaled with the widget), with letter spacing, and an outline: eight copies of the glyphs in the
/// outline's colour, shifted by its width to the eight neighbours, under the fill. Plain textured quads
/// with no shader of their own, so outlined texts batch with everything else. A text with a material of
/// its own draws through that material, without an outline.
/// </summary>
internal sealed class TextDrawer(DrawResources res)
{
    private static readonly Vector2[] Around = [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    public void Draw(Text text, WidgetBox box)
    {
        var value = text.DrawnValue;
        if (value.Length == 0) return;
        var fill = RaylibColors.From(text.DrawColor);
        if (fill.A == 0) return;
        float height = text.RectTransform.Rect.Height;
        float pixels = height > 0 ? box.Size.Y / height : res.Frame.CanvasScale;
        float size = text.DrawnSize * pixels;
        var layout = res.Layouts.Get(value);
        var run = new RunStyle(text.Alignment, size, text.SpacingEm * size);
        bool shaded = res.BeginMaterial(text.Material);
        if (!shaded && text.Outline is { Enabled: true, Distance: > 0 } outline)
        {
            // The copies lie over each other as the outline's coverage should combine; the fill over them all.
            var ring = RaylibColors.From(outline.Color.WithAlpha(outline.Color.A * text.DrawColor.A));
            float width = outline.Distance * pixels;
            if (ring.A > 0)
                foreach (var way in Around) DrawRuns(layout, run, box, ring, way * width);
        }
        DrawRuns(layout, run, box, fill, Vector2.Zero);
        DrawResources.EndMaterial(shaded);
    }

    /// <summary>Alignment, size in pixels and letter spacing in pixels of one drawing.</summary>
    private readonly record struct RunStyle(TextAnchor Align, float Size, float Spacing);

    private unsafe void DrawRuns(TextLayout layout, RunStyle style, WidgetBox box, Raylib_cs.Color colour, Vector2 shift)
    {
        var (align, size, spacing) = style;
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
        top += (lineHeight - size) * 0.5f + shift.Y;
        int line = -1, before = 0;
        foreach (var run in layout.Runs)
        {
            if (run.Line != line) (line, before) = (run.Line, 0);
            float lineWidth = layout.LineWidths[run.Line] * scale + spacing * Math.Max(0, layout.LineLengths[run.Line] - 1);
            float left = Horizontal(align) switch
            {
                0 => bounds.X,
                1 => bounds.X + (bounds.Width - lineWidth) * 0.5f,
                _ => bounds.X + bounds.Width - lineWidth,
            };
            // A font drawn larger to match the Latin letters keeps its glyph box centred on the line.
            float runSize = size * res.Fonts.Scale(run.Script);
            var at = new Vector2(left + shift.X + run.X * scale + spacing * before, top + run.Line * lineHeight - (runSize - size) * 0.5f);
            fixed (int* cps = run.Codepoints)
                Raylib.DrawTextCodepoints(res.Fonts[run.Script], cps, run.Codepoints.Length, at, runSize, spacing, colour);
            before += run.Codepoints.Length;
        }
    }

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    private static int Vertical(TextAnchor a) => (int)a / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    private static int Horizontal(TextAnchor a) => (int)a % 3;
}

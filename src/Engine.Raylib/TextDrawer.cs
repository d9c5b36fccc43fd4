using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Interface texts: aligned in their rectangle at the size and in the lines their shrink-to-fit chose
/// (scaled with the widget), with letter spacing, and an outline: eight copies of the glyphs in the
/// outline's colour, shifted by its width to the eight neighbours, under the fill. Plain textured quads
/// with no shader of their own, so outlined texts batch with everything else; a text that stays the
/// same is drawn from its kept picture (<see cref="TextPictures"/>) as one quad. A text with a material
/// of its own draws through that material, without an outline.
/// </summary>
internal sealed class TextDrawer : IDisposable
{
    private static readonly Vector2[] Around = [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    private readonly DrawResources res;
    private readonly TextPictures pictures;

    public TextDrawer(DrawResources res)
    {
        this.res = res;
        pictures = new TextPictures(res.Textures, Paint);
    }

    /// <summary>Draws the pictures texts are waiting for; before anything else of the frame.</summary>
    public void Prepare() => pictures.Prepare();

    public void Draw(Text text, WidgetBox box)
    {
        var value = text.DrawnValue;
        if (value.Length == 0) return;
        var fill = RaylibColors.From(text.DrawColor);
        if (fill.A == 0) return;
        float height = text.RectTransform.Rect.Height;
        float pixels = height > 0 ? box.Size.Y / height : res.Frame.CanvasScale;
        float size = text.DrawnSize * pixels;
        if (size <= 0) return;
        if (res.BeginMaterial(text.Material))
        {
            DrawRuns(res.Layouts.Get(value), new RunStyle(text.Alignment, size, text.SpacingEm * size), box.Bounds, fill, Vector2.Zero);
            DrawResources.EndMaterial(true);
            return;
        }
        var outline = text.Outline is { Enabled: true, Distance: > 0 } o && o.Color.A > 0 ? o : null;
        var key = Key(text, value, pixels, fill, outline);
        if (pictures.TryGet(key, out var picture)) Show(picture, key.Align, box.Bounds, fill.A, 1);
        else DrawMissing(text, key, box.Bounds, pixels, fill, outline);
    }

    /// <summary>
    /// A text with no picture for its look. A text scaled by its widget (a number that pulses, a panel that
    /// grows) may show its picture at the canvas's own scale, scaled: an exact one would never be the same
    /// a few frames running. Only while its look moves: one that has come to rest is drawn glyph by glyph,
    /// sharp, until it has a picture of its own.
    /// </summary>
    private void DrawMissing(Text text, in TextPictureKey key, Rectangle bounds, float pixels, Raylib_cs.Color fill, Outline? outline)
    {
        float unit = res.Frame.CanvasScale, scale = pixels / unit;
        if (MathF.Abs(scale - 1) < 1e-4f) scale = 1;
        var plain = scale == 1 ? key : Key(text, key.Value, unit, fill, outline);
        var layout = res.Layouts.Get(key.Value);
        var own = BoxSize(layout, key);
        if (scale != 1 && !res.Frame.Sharp && !pictures.SeenBefore(key) && pictures.TryGet(plain, out var picture))
        {
            Show(picture, key.Align, bounds, fill.A, scale);
            pictures.Missed(key, own, Margin(key));
            return;
        }
        Draw(layout, key, new Rectangle(Snapped(Corner(key.Align, bounds, own)), own), fill.A);
        if (!pictures.Missed(key, own, Margin(key)) && scale != 1)
            pictures.Missed(plain, BoxSize(layout, plain), Margin(plain));
    }

    /// <summary>How the text looks at <paramref name="pixels"/> window pixels a canvas unit.</summary>
    private static TextPictureKey Key(Text text, string value, float pixels, Raylib_cs.Color fill, Outline? outline)
    {
        float size = text.DrawnSize * pixels;
        return new TextPictureKey(value, size, text.SpacingEm * size, text.Alignment, Pack(fill with { A = 255 }),
            outline == null ? 0 : Pack(RaylibColors.From(outline.Color)), outline == null ? 0 : outline.Distance * pixels);
    }

    /// <summary>How far the ink may reach past the text's own box: the outline and the glyphs' overhang.</summary>
    private static int Margin(in TextPictureKey key) => (int)MathF.Ceiling(key.RingWidth + key.Size * 0.5f) + 2;

    /// <summary>A text glyph by glyph, its outline first, in its own box: whole pixels from the corner as its picture is.</summary>
    private void Draw(TextLayout layout, in TextPictureKey key, Rectangle bounds, byte alpha)
    {
        var run = new RunStyle(key.Align, key.Size, key.Spacing);
        var ring = Unpack(key.Ring);
        // The copies lie over each other as the outline's coverage should combine; the fill over them all.
        if (key.RingWidth > 0)
        {
            ring.A = (byte)(ring.A * alpha / 255);
            foreach (var way in Around) DrawRuns(layout, run, bounds, ring, way * key.RingWidth);
        }
        DrawRuns(layout, run, bounds, Unpack(key.Fill) with { A = alpha }, Vector2.Zero);
    }

    /// <summary>Draws a waiting text, opaque, into the pictures' staging target.</summary>
    private void Paint(TextPictureKey key, Rectangle box) => Draw(res.Layouts.Get(key.Value), key, box, 255);

    /// <summary>
    /// The picture where the text's own box lies in its rectangle, <paramref name="scale"/> times the size it
    /// was drawn at; unscaled it lands on whole pixels, so it is copied as it was drawn. See-through as the text is.
    /// </summary>
    private void Show(TextPicture picture, TextAnchor align, Rectangle bounds, byte alpha, float scale)
    {
        if (picture.Source.Width == 0) return;
        var corner = Corner(align, bounds, picture.Box * scale);
        if (scale == 1) corner = Snapped(corner);
        var s = picture.Source;
        var at = corner + picture.Offset * scale;
        QuadDrawer.DrawPart(pictures.Texture, s, new Rectangle(at.X, at.Y, s.Width * scale, s.Height * scale),
            new Raylib_cs.Color((byte)255, (byte)255, (byte)255, alpha));
    }

    /// <summary>Where the top-left corner of the text's own box lies in its rectangle.</summary>
    private static Vector2 Corner(TextAnchor align, Rectangle bounds, Vector2 box) =>
        new(bounds.X + (bounds.Width - box.X) * 0.5f * Horizontal(align), bounds.Y + (bounds.Height - box.Y) * 0.5f * Vertical(align));

    private static Vector2 Snapped(Vector2 p) => new(MathF.Round(p.X), MathF.Round(p.Y));

    /// <summary>The text's own box: its widest line by its lines, in window pixels.</summary>
    private static Vector2 BoxSize(TextLayout layout, in TextPictureKey key)
    {
        var style = new RunStyle(key.Align, key.Size, key.Spacing);
        float scale = key.Size / FontSet.BaseSize, widest = 0;
        for (int line = 0; line < layout.LineCount; line++)
            widest = MathF.Max(widest, LineWidth(layout, style, scale, line));
        return new Vector2(widest, layout.LineCount * key.Size * TextLayout.LineHeight);
    }

    private static float LineWidth(TextLayout layout, RunStyle style, float scale, int line) =>
        layout.LineWidths[line] * scale + style.Spacing * Math.Max(0, layout.LineLengths[line] - 1);

    private static uint Pack(Raylib_cs.Color c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);

    private static Raylib_cs.Color Unpack(uint c) => new((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c);

    public void Dispose() => pictures.Dispose();

    /// <summary>Alignment, size in pixels and letter spacing in pixels of one drawing.</summary>
    private readonly record struct RunStyle(TextAnchor Align, float Size, float Spacing);

    private unsafe void DrawRuns(TextLayout layout, RunStyle style, Rectangle bounds, Raylib_cs.Color colour, Vector2 shift)
    {
        var (align, size, spacing) = style;
        float scale = size / FontSet.BaseSize;
        float lineHeight = size * TextLayout.LineHeight;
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
            float lineWidth = LineWidth(layout, style, scale, run.Line);
            float left = Horizontal(align) switch
            {
                0 => bounds.X,
                1 => bounds.X + (bounds.Width - lineWidth) * 0.5f,
                _ => bounds.X + bounds.Width - lineWidth,
            };
            // A font drawn larger to match the Latin letters keeps its glyph box centred on the line.
            float runSize = size * res.Fonts.Scale(run.Script);
            var at = new Vector2(left + shift.X + run.X * scale + spacing * before, top + run.Line * lineHeight - (runSize - size) * 0.5f);
            QuadDrawer.Drawn += run.Codepoints.Length;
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

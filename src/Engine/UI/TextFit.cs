using System.Numerics;
using System.Text;

namespace Engine;

/// <summary>
/// How big a text is and how it fits a box, with <see cref="Text.Measurer"/>: the window's real fonts
/// or the headless estimate, so both hosts fit every text the same way. Words are measured once at a
/// reference size; a line's width at any size follows from them, plus the letter spacing.
/// </summary>
public static class TextFit
{
    private const float Reference = 100f;
    /// <summary>Rounding slack, in canvas units, so a text exactly as wide as its box fits.</summary>
    private const float Slack = 0.01f;

    /// <summary>The width and height of a text (lines split at line breaks) at a size, with letter spacing in ems.</summary>
    public static Vector2 Measure(string text, float size, string font, float spacingEm = 0f)
    {
        var m = Text.Measurer;
        float width = 0;
        int lines = 0;
        foreach (var line in text.Split('\n'))
        {
            lines++;
            width = MathF.Max(width, m.Measure(line, size, font).X + Spacing(line, size, spacingEm));
        }
        return new Vector2(width, lines * size * m.LineHeight);
    }

    /// <summary>
    /// The largest size from <paramref name="size"/> down to <paramref name="minSize"/>, in steps of
    /// <paramref name="step"/>, at which the text fits <paramref name="box"/> in width and height, and
    /// the text as drawn at that size: broken into lines first where it may wrap, and shrunk only
    /// when the lines still do not fit. When nothing fits, the minimum.
    /// </summary>
    public static (string Value, float Size) Fit(string value, Vector2 box, float size, float minSize, float step, bool wrap, string font, float spacingEm = 0f)
    {
        // Most texts fit as they are: that answer costs one measure and allocates nothing.
        if (!value.Contains('\n') && FitsAsOneLine(value, box, size, font, spacingEm)) return (value, size);
        var paragraphs = Paragraphs(value, font);
        float s = size;
        for (; s > minSize; s -= step)
            if (TryLines(paragraphs, box, s, wrap, spacingEm, font, out var lines)) return (Join(value, lines), s);
        TryLines(paragraphs, box, minSize, wrap, spacingEm, font, out var smallest);
        return (Join(value, smallest), minSize);
    }

    private static bool FitsAsOneLine(string value, Vector2 box, float size, string font, float spacingEm)
    {
        var m = Text.Measurer;
        return m.Measure(value, size, font).X + Spacing(value, size, spacingEm) <= box.X + Slack
            && size * m.LineHeight <= box.Y + Slack;
    }

    private sealed record Word(string Text, bool Spaced, float Width, int Runes);

    private static List<List<Word>> Paragraphs(string value, string font)
    {
        var m = Text.Measurer;
        var result = new List<List<Word>>();
        foreach (var paragraph in value.Split('\n'))
        {
            var words = new List<Word>();
            foreach (var (text, spaced) in TextWords.Split(paragraph))
                words.Add(new Word(text, spaced, m.Measure(text, Reference, font).X, CountRunes(text)));
            result.Add(words);
        }
        return result;
    }

    /// <summary>Greedy lines at size <paramref name="s"/>; true when they fit the box.</summary>
    private static bool TryLines(List<List<Word>> paragraphs, Vector2 box, float s, bool wrap, float spacingEm, string font, out List<List<Word>> lines)
    {
        float k = s / Reference, space = Text.Measurer.Measure(" ", Reference, font).X;
        lines = new List<List<Word>>();
        float widest = 0;
        foreach (var words in paragraphs)
        {
            var line = new List<Word>();
            float width = 0;
            int runes = 0;
            foreach (var w in words)
            {
                float gap = line.Count > 0 && w.Spaced ? space : 0;
                int gapRunes = gap > 0 ? 1 : 0;
                float joined = (width + gap + w.Width) * k + spacingEm * s * (runes + gapRunes + w.Runes - 1);
                if (wrap && line.Count > 0 && joined > box.X + Slack)
                {
                    widest = MathF.Max(widest, width * k + spacingEm * s * (runes - 1));
                    lines.Add(line);
                    (line, width, runes, gap, gapRunes) = (new List<Word>(), 0, 0, 0, 0);
                }
                line.Add(w);
                width += gap + w.Width;
                runes += gapRunes + w.Runes;
            }
            widest = MathF.Max(widest, width * k + spacingEm * s * Math.Max(0, runes - 1));
            lines.Add(line);
        }
        return widest <= box.X + Slack && lines.Count * s * Text.Measurer.LineHeight <= box.Y + Slack;
    }

    /// <summary>The lines as one text; the authored text itself when no line was added.</summary>
    private static string Join(string value, List<List<Word>> lines)
    {
        if (lines.Count == value.Count(c => c == '\n') + 1) return value;
        var sb = new StringBuilder(value.Length + lines.Count);
        for (int i = 0; i < lines.Count; i++)
        {
            if (i > 0) sb.Append('\n');
            for (int j = 0; j < lines[i].Count; j++)
            {
                if (j > 0 && lines[i][j].Spaced) sb.Append(' ');
                sb.Append(lines[i][j].Text);
            }
        }
        return sb.ToString();
    }

    private static float Spacing(string line, float size, float spacingEm) =>
        spacingEm == 0 ? 0 : spacingEm * size * Math.Max(0, CountRunes(line) - 1);

    private static int CountRunes(string text)
    {
        int n = 0;
        foreach (var _ in text.EnumerateRunes()) n++;
        return n;
    }
}

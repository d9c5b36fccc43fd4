/*
 * Build shapes the whole text, splits it at newlines and walks each line, gathering codepoints
 * until the script changes or the line ends; Flush then turns them into a run. The constructor
 * derives the line lengths and the widest line from the result.
 */
namespace Engine.RaylibBackend;

/// <summary>
/// A text shaped and split into runs per font and per line, measured at the fonts' base size; drawing
/// scales it. Built once per distinct string.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    private TextLayout(TextRun[] runs, float[] lineWidths)
    {
        Runs = runs;
        LineWidths = lineWidths;
        LineLengths = new int[lineWidths.Length];
        foreach (var run in runs) LineLengths[run.Line] += run.Codepoints.Length;
        foreach (var w in lineWidths) Width = MathF.Max(Width, w);
    }

    public TextRun[] Runs { get; }
    public float[] LineWidths { get; }
    /// <summary>Characters per line, for letter spacing.</summary>
    public int[] LineLengths { get; }
    public float Width { get; }
    public int LineCount => LineWidths.Length;

    public static TextLayout Build(string text, FontSet fonts)
    {
        var runs = new List<TextRun>();
        var lines = ArabicShaper.Shape(text).Split('\n');
        var widths = new float[lines.Length];
        var codepoints = new List<int>();
        for (int line = 0; line < lines.Length; line++)
        {
            float x = 0, runStart = 0;
            int script = FontScript.Latin;
            foreach (var rune in lines[line].EnumerateRunes())
            {
                // Control characters, such as a tab or the \r before a newline, get neither glyph
                // nor width.
                if (rune.Value < 0x20) continue;
                int s = FontScript.For(rune.Value, script);
                // Must come before x advances: x is still the end of the old script's run.
                if (s != script && codepoints.Count > 0) Flush(runs, codepoints, script, line, ref runStart, x);
                script = s;
                fonts.CheckCovered(s, rune.Value);
                codepoints.Add(rune.Value);
                x += fonts.Advance(s, rune.Value);
            }
            if (codepoints.Count > 0) Flush(runs, codepoints, script, line, ref runStart, x);
            widths[line] = x;
        }
        return new TextLayout(runs.ToArray(), widths);
    }

    /// <summary>
    /// Moves start to x, so runs abut: advances of 30 then 12 give runs at 0 and 30. The shared
    /// list is copied, then emptied for the next run.
    /// </summary>
    private static void Flush(List<TextRun> runs, List<int> codepoints, int script, int line, ref float start, float x)
    {
        runs.Add(new TextRun(script, codepoints.ToArray(), line, start, x - start));
        codepoints.Clear();
        start = x;
    }
}

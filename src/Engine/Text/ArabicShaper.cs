using System.Text;

namespace Engine;

/// <summary>
/// Prepares text for a renderer that draws code points left to right without shaping: Arabic letters
/// become their joined forms (isolated, initial, medial, final, and the lam-alef ligatures) from
/// Presentation Forms-B, and each line is put in visual order: right-to-left runs reversed, numbers
/// and Latin runs kept left to right inside them. Text without Arabic comes back unchanged.
/// </summary>
public static class ArabicShaper
{
    public static bool HasArabic(string text)
    {
        foreach (var ch in text)
            if (ArabicForms.IsArabic(ch)) return true;
        return false;
    }

    /// <summary>Shapes and reorders each line of <paramref name="text"/> for drawing.</summary>
    public static string Shape(string text)
    {
        if (!HasArabic(text)) return text;
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++) lines[i] = BidiOrder.Visual(JoinForms(lines[i]));
        return string.Join('\n', lines);
    }

    /// <summary>Replaces letters by their contextual forms, in logical order.</summary>
    public static string JoinForms(string line)
    {
        var sb = new StringBuilder(line.Length);
        for (int i = 0; i < line.Length; i++)
        {
            char ch = line[i];
            if (!ArabicForms.HasForms(ch)) { sb.Append(ch); continue; }
            char prev = NeighbourLetter(line, i, -1, out _);
            char next = NeighbourLetter(line, i, +1, out int nextAt);
            bool fromPrev = ArabicForms.JoinsToNext(prev);
            if (ch == '\u0644' && ArabicForms.LamAlef(next) is char ligature)
            {
                sb.Append(fromPrev ? (char)(ligature + 1) : ligature);
                sb.Append(line, i + 1, nextAt - i - 1); // marks between lam and alef stay
                i = nextAt;
                continue;
            }
            sb.Append(ArabicForms.Form(ch, fromPrev, ArabicForms.JoinsToNext(ch) && ArabicForms.JoinsToPrevious(next)));
        }
        return sb.ToString();
    }

    /// <summary>The nearest letter before or after <paramref name="i"/>, skipping vowel marks; '\0' at the edge.</summary>
    private static char NeighbourLetter(string s, int i, int step, out int at)
    {
        for (at = i + step; at >= 0 && at < s.Length; at += step)
            if (!ArabicForms.IsMark(s[at])) return s[at];
        return '\0';
    }
}

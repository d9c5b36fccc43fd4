namespace Engine;

/// <summary>
/// A small form of the bidirectional ordering for one line: the line reads right to left when its
/// first strong letter is Arabic. Arabic runs get odd levels; Latin runs and numbers inside a
/// right-to-left context get the next even level, so they stay left to right; spaces and punctuation
/// take the direction of their neighbours when both agree, else the line's. Runs are then reversed from
/// the highest level down, and brackets at odd levels are mirrored.
/// </summary>
internal static class BidiOrder
{
    private enum Kind : byte { Left, Right, Number, Neutral }

    public static string Visual(string line)
    {
        if (line.Length == 0) return line;
        var kinds = Classify(line);
        bool rtl = FirstStrong(kinds) == Kind.Right;
        var levels = Levels(kinds, rtl);
        var chars = line.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
            if ((levels[i] & 1) == 1) chars[i] = Mirror(chars[i]);
        Reverse(chars, levels);
        return new string(chars);
    }

    private static Kind[] Classify(string s)
    {
        var kinds = new Kind[s.Length];
        for (int i = 0; i < s.Length; i++) kinds[i] = KindOf(s[i]);
        // Separators between digits and percent or currency signs beside them belong to the number.
        for (int i = 0; i < s.Length; i++)
        {
            if (kinds[i] != Kind.Neutral) continue;
            bool before = i > 0 && kinds[i - 1] == Kind.Number, after = i + 1 < s.Length && kinds[i + 1] == Kind.Number;
            if (s[i] is '.' or ',' or ':' or '/' or '\u066B' or '\u066C' && before && after) kinds[i] = Kind.Number;
            else if (s[i] is '%' or '$' or '\u066A' or '\u20AC' && (before || after)) kinds[i] = Kind.Number;
        }
        return kinds;
    }

    private static Kind KindOf(char ch)
    {
        if (ch is >= '0' and <= '9' or >= '\u0660' and <= '\u0669' or >= '\u06F0' and <= '\u06F9') return Kind.Number;
        if (ArabicForms.IsArabic(ch)) return char.IsLetter(ch) || ArabicForms.IsMark(ch) ? Kind.Right : Kind.Neutral;
        return char.IsLetter(ch) ? Kind.Left : Kind.Neutral;
    }

    private static Kind FirstStrong(Kind[] kinds)
    {
        foreach (var k in kinds)
            if (k is Kind.Left or Kind.Right) return k;
        return Kind.Left;
    }

    private static byte[] Levels(Kind[] kinds, bool rtl)
    {
        var line = rtl ? Kind.Right : Kind.Left;
        var dir = new Kind[kinds.Length];
        // A number reads as the strong letter before it: with Latin before it, it is part of the Latin run.
        var lastStrong = line;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right) lastStrong = kinds[i];
            dir[i] = kinds[i] == Kind.Number ? (lastStrong == Kind.Left ? Kind.Left : Kind.Number) : kinds[i];
        }
        var levels = new byte[kinds.Length];
        for (int i = 0; i < kinds.Length; i++)
        {
            var d = dir[i] == Kind.Neutral ? ResolveNeutral(dir, i, line) : dir[i];
            levels[i] = d switch
            {
                Kind.Right => 1,
                Kind.Number => 2,
                _ => (byte)(rtl ? 2 : 0),
            };
        }
        return levels;
    }

    private static Kind ResolveNeutral(Kind[] dir, int i, Kind line)
    {
        var before = Strong(dir, i, -1, line);
        var after = Strong(dir, i, +1, line);
        return before == after ? before : line;
    }

    /// <summary>The direction of the nearest non-neutral; numbers count as right-to-left here.</summary>
    private static Kind Strong(Kind[] dir, int i, int step, Kind edge)
    {
        for (int j = i + step; j >= 0 && j < dir.Length; j += step)
            if (dir[j] != Kind.Neutral) return dir[j] == Kind.Number ? Kind.Right : dir[j];
        return edge;
    }

    private static void Reverse(char[] chars, byte[] levels)
    {
        int max = 0;
        foreach (var l in levels) max = Math.Max(max, l);
        for (int level = max; level >= 1; level--)
        {
            for (int i = 0; i < chars.Length; i++)
            {
                if (levels[i] < level) continue;
                int end = i;
                while (end + 1 < chars.Length && levels[end + 1] >= level) end++;
                Array.Reverse(chars, i, end - i + 1);
                Array.Reverse(levels, i, end - i + 1);
                i = end;
            }
        }
    }

    private static char Mirror(char ch) => ch switch
    {
        '(' => ')', ')' => '(', '[' => ']', ']' => '[', '{' => '}', '}' => '{',
        '<' => '>', '>' => '<', '\u00AB' => '\u00BB', '\u00BB' => '\u00AB',
        _ => ch,
    };
}

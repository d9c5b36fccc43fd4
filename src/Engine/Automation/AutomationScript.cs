using System.Globalization;

namespace Engine;

/// <summary>
/// Reads automation scripts: one command per line (wait SECONDS, click X Y, press X Y, move X Y,
/// release, drag X1 Y1 X2 Y2 SECONDS, key NAME, shot NAME.png, speed N, quit, fail); '#' starts a comment.
/// "speed" sets how many logic frames each shown frame runs from there on: a script plays fast where
/// only its frames count and slower where something else moves on real time.
/// "fail" stops the program as an unexpected fault would, so tests can see how faults are handled.
/// </summary>
public static class AutomationScript
{
    public const int MaxSpeed = 100;

    public static List<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // A null separator splits on any white space, which also removes the carriage return
            // of Windows line ends.
            var words = StripComment(lines[i]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // Blank and comment-only lines give no command but still count, so errors show the
            // line number seen in an editor.
            if (words.Length > 0) commands.Add(ParseLine(words, i + 1));
        }
        return commands;
    }

    /// <summary>
    /// Cuts at the first '#' even inside a word: "shot a#1.png" becomes "shot a", which ShotName
    /// then refuses.
    /// </summary>
    private static string StripComment(string line)
    {
        int hash = line.IndexOf('#');
        return hash < 0 ? line : line[..hash];
    }

    private static ScriptCommand ParseLine(string[] w, int line)
    {
        var verb = w[0].ToLowerInvariant();
        return verb switch
        {
            "wait" => Args(w, 1, line) with { Seconds = Seconds(w[1], line) },
            "click" => Point(ScriptCommandKind.Click, w, line),
            "press" => Point(ScriptCommandKind.Press, w, line),
            "move" => Point(ScriptCommandKind.Move, w, line),
            "release" => Args(w, 0, line),
            "quit" => Args(w, 0, line),
            "fail" => Args(w, 0, line),
            "drag" => Args(w, 5, line) with
            {
                X1 = Number(w[1], line), Y1 = Number(w[2], line),
                X2 = Number(w[3], line), Y2 = Number(w[4], line), Seconds = Seconds(w[5], line),
            },
            "key" => Args(w, 1, line) with { Key = KeyName(w[1], line) },
            "shot" => Args(w, 1, line) with { Name = ShotName(w[1], line) },
            "speed" => Args(w, 1, line) with { Frames = Speed(w[1], line) },
            _ => throw new ScriptError(line, $"unknown command '{w[0]}'"),
        };
    }

    private static ScriptCommand Args(string[] w, int count, int line)
    {
        if (w.Length - 1 != count)
            throw new ScriptError(line, $"'{w[0]}' takes {count} value{(count == 1 ? "" : "s")}, got {w.Length - 1}");
        // The kind comes from the verb's own spelling, so each verb that ParseLine accepts must
        // match a ScriptCommandKind member, ignoring case.
        return new ScriptCommand(Enum.Parse<ScriptCommandKind>(w[0], ignoreCase: true), line);
    }

    private static ScriptCommand Point(ScriptCommandKind kind, string[] w, int line) =>
        Args(w, 2, line) with { Kind = kind, X1 = Number(w[1], line), Y1 = Number(w[2], line) };

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every machine. The finite check refuses
    /// NaN and infinity, which TryParse can accept.
    /// </summary>
    private static float Number(string s, int line) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw new ScriptError(line, $"'{s}' is not a number");

    private static float Seconds(string s, int line)
    {
        float v = Number(s, line);
        return v >= 0 ? v : throw new ScriptError(line, $"'{s}' seconds must not be negative");
    }

    private static int Speed(string s, int line) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v is >= 1 and <= MaxSpeed
            ? v
            : throw new ScriptError(line, $"speed '{s}' must be a whole number from 1 to {MaxSpeed}");

    /// <summary>
    /// Enum.TryParse also takes numerals, so a word starting with a digit is refused, and IsDefined
    /// refuses values that have no named member.
    /// </summary>
    private static Key KeyName(string s, int line) =>
        !char.IsDigit(s[0]) && Enum.TryParse<Key>(s, ignoreCase: true, out var k) && k != Key.None && Enum.IsDefined(k)
            ? k
            : throw new ScriptError(line, $"unknown key '{s}'");

    private static string ShotName(string s, int line)
    {
        // The length check needs at least one character before the extension, and refusing both
        // slashes keeps folders out of the name on every system.
        bool plain = s.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && s.Length > 4
            && s.IndexOfAny(['/', '\\']) < 0 && s != ".." && !s.StartsWith('.');
        return plain ? s : throw new ScriptError(line, $"shot name '{s}' must be a plain file name ending in .png");
    }
}

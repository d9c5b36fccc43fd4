using System.Text;

namespace Engine.RaylibBackend;

/// <summary>
/// Breaks a text into lines no wider than a width: at spaces, and between any two Chinese characters,
/// which need no space. Existing line breaks stay; a word wider than the line keeps a line to itself.
/// </summary>
internal static class TextWrap
{
    public static string Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var result = new StringBuilder(text.Length + 8);
        foreach (var paragraph in text.Split('\n'))
        {
            if (result.Length > 0) result.Append('\n');
            var line = new StringBuilder();
            foreach (var (word, spaced) in Words(paragraph))
            {
                var joined = line.Length == 0 ? word : line + (spaced ? " " : "") + word;
                if (line.Length > 0 && measure(joined) > maxWidth)
                {
                    result.Append(line).Append('\n');
                    line.Clear().Append(word);
                }
                else line.Clear().Append(joined);
            }
            result.Append(line);
        }
        return result.ToString();
    }

    /// <summary>The words in order, each with whether a space came before it.</summary>
    private static IEnumerable<(string Word, bool Spaced)> Words(string paragraph)
    {
        var word = new StringBuilder();
        bool spaced = false;
        foreach (var rune in paragraph.EnumerateRunes())
        {
            if (rune.Value == ' ' || IsIdeograph(rune.Value))
            {
                if (word.Length > 0) yield return (word.ToString(), spaced);
                word.Clear();
                spaced = rune.Value == ' ';
                if (!spaced)
                {
                    yield return (rune.ToString(), false);
                }
                continue;
            }
            word.Append(rune.ToString());
        }
        if (word.Length > 0) yield return (word.ToString(), spaced);
    }

    private static bool IsIdeograph(int c) => c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;
}

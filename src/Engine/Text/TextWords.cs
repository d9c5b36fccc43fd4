using System.Text;

namespace Engine;

/// <summary>
/// A paragraph cut where a line may break: at spaces, and between any two Chinese characters, which
/// need no space. Each word knows whether a space came before it.
/// </summary>
public static class TextWords
{
    public static List<(string Word, bool Spaced)> Split(string paragraph)
    {
        var words = new List<(string, bool)>();
        var word = new StringBuilder();
        bool spaced = false;
        foreach (var rune in paragraph.EnumerateRunes())
        {
            if (rune.Value != ' ' && !IsIdeograph(rune.Value))
            {
                word.Append(rune.ToString());
                continue;
            }
            if (word.Length > 0) words.Add((word.ToString(), spaced));
            word.Clear();
            spaced = rune.Value == ' ';
            if (!spaced) words.Add((rune.ToString(), false));
        }
        if (word.Length > 0) words.Add((word.ToString(), spaced));
        return words;
    }

    public static bool IsIdeograph(int c) => c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;
}

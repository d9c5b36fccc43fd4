using System.Text;

namespace Engine;

/// <summary>
/// A paragraph cut where a line may break: at spaces, and between any two Chinese characters, which
/// need no space, except that no line starts with a closing mark (。，」”) or ends with an opening one
/// (「“). Each word knows whether a space came before it.
/// </summary>
public static class TextWords
{
    private const string Closing = "。，、；：？！」』）》〉】”’．，！？：；）";
    private const string Opening = "「『（《〈【“‘（";

    public static List<(string Word, bool Spaced)> Split(string paragraph)
    {
        var words = new List<(string Word, bool Spaced)>();
        foreach (var (word, spaced) in Cut(paragraph))
        {
            bool joins = words.Count > 0 && !spaced && (Closing.Contains(word[0]) || Opening.Contains(words[^1].Word[^1]));
            if (joins) words[^1] = (words[^1].Word + word, words[^1].Spaced);
            else words.Add((word, spaced));
        }
        return words;
    }

    private static List<(string Word, bool Spaced)> Cut(string paragraph)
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

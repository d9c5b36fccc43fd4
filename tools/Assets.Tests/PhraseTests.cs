using System.Text.Json;
using System.Text.RegularExpressions;

namespace Assets.Tests;

/// <summary>The phrase keys the game names exist in every language, and the other languages really are translated.</summary>
public partial class PhraseTests
{
    private static readonly string[] Languages = ["English", "Chinese", "ChineseTraditional", "Arabic", "Indonesia", "Portuguese"];

    /// <summary>Words every language writes alike: each language's own name, "OK", and the level short form of the reward boxes.</summary>
    private static readonly string[] SharedWords = ["OK", "Lv{0}"];

    /// <summary>
    /// Skips the first entry, so English must stay at the head of Languages.
    /// </summary>
    public static TheoryData<string> Others => new(Languages.Skip(1));

    [Theory]
    [MemberData(nameof(Others))]
    public void EveryEnglishPhraseIsTranslated(string language)
    {
        var english = Table("English");
        var other = Table(language);
        // Must come before the comparison below, whose other[p.Key] would throw on a missing key.
        // Extra keys in the other language are not reported.
        Assert.Empty(english.Keys.Except(other.Keys));
        var untranslated = english.Where(p => other[p.Key] == p.Value && !Shared(p.Key, p.Value)).Select(p => p.Key);
        Assert.Empty(untranslated);
    }

    [Fact]
    public void EveryPhraseKeyInTheCodeIsInEveryLanguage()
    {
        var tables = Languages.ToDictionary(l => l, Table);
        // Each miss reads like "Arabic: hud.pause.title".
        var missing = KeysInCode().SelectMany(key => Languages.Where(l => !tables[l].ContainsKey(key)).Select(l => $"{l}: {key}"));
        Assert.Empty(missing);
    }

    /// <summary>
    /// Equal text is accepted for language names, for listed words that match the whole value, and
    /// for values without letters such as "100%".
    /// </summary>
    private static bool Shared(string key, string value) =>
        key.StartsWith("language.", StringComparison.Ordinal) || SharedWords.Contains(value) || !value.Any(char.IsLetter);

    /// <summary>String literals shaped like phrase keys ("hud.pause.title"), file names aside.</summary>
    private static IEnumerable<string> KeysInCode() =>
        Directory.EnumerateFiles(Repo.Path("src", "Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(f => KeyLiteral().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Where(k => !k.EndsWith(".json", StringComparison.Ordinal) && !k.EndsWith(".NAME", StringComparison.Ordinal))
            .Distinct();

    private static Dictionary<string, string> Table(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Repo.Path("assets", "phrases", language + ".json")))!;

    /// <summary>
    /// Needs a lowercase first part and at least one dot: "hud.pause.title" matches, "hud" and
    /// "Hud.title" do not. Keys put together at run time are not found.
    /// </summary>
    [GeneratedRegex("\"([a-z]+(?:\\.[A-Za-z0-9]+)+)\"")]
    private static partial Regex KeyLiteral();
}

using System.Text.RegularExpressions;
using Engine;

namespace Gridwarden.Tests.Scenes;

/// <summary>
/// What the real scenes show, with every panel open, in each of the six languages: no text is a
/// phrase key or a code name, none is empty, and none is left in English in another language.
/// </summary>
[Collection("Engine")]
public sealed partial class SceneTextTests
{
    /// <summary>Texts that are blank by design at the moment of the tour, each with its reason.</summary>
    private static readonly Dictionary<string, string> MayBeEmpty = new()
    {
        ["LevelText"] = "the level strip's badge before the first level carries no number",
        ["Prize"] = "the wheel's result box fills only after a spin",
        ["Days"] = "the wheel's result box fills only after a spin",
        ["Total"] = "the wheel's result box fills only after a spin",
    };

    /// <summary>Texts every language writes alike: "OK", and the reward boxes' "Lv20" in the languages that keep the short form.</summary>
    private static bool SameInEveryLanguage(string value) => value == "OK" || LevelShortForm().IsMatch(value);

    private static readonly Lazy<Dictionary<int, Dictionary<string, string>>> English =
        new(() => SceneTour.Scenes.ToDictionary(s => s, s => Shown(s, "English")));

    public static TheoryData<int, string> Tours()
    {
        var data = new TheoryData<int, string>();
        foreach (var scene in SceneTour.Scenes)
            foreach (var language in SceneTour.Languages) data.Add(scene, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryShownTextIsAPhraseInTheLanguage(int scene, string language)
    {
        var shown = language == "English" ? English.Value[scene] : Shown(scene, language);
        var faults = new List<string>();
        foreach (var (path, value) in shown)
        {
            var name = path[(path.LastIndexOf('/') + 1)..path.LastIndexOf('#')];
            if (value.Trim().Length == 0)
            {
                if (!MayBeEmpty.ContainsKey(name)) faults.Add($"empty: {path}");
            }
            else if (IsIdentifier(value) && !Phrases(language).Contains(value)) faults.Add($"identifier '{value}': {path}");
            else if (language != "English" && English.Value[scene].TryGetValue(path, out var english) && english == value
                     && value.Count(char.IsLetter) > 1 && !SameInEveryLanguage(value) && !IsLanguageName(value))
                faults.Add($"English '{value}': {path}");
        }
        Assert.True(faults.Count == 0, $"scene {scene} in {language}:\n" + string.Join("\n", faults));
    }

    private static Dictionary<string, string> Shown(int scene, string language)
    {
        using var host = SceneTour.Open(scene, language);
        var shown = new Dictionary<string, string>();
        foreach (var text in host.FindAll<Text>()) shown[SceneTour.PathOf(text.GameObject)] = text.Value;
        return shown;
    }

    private static readonly HashSet<string> CodeNames =
    [
        .. Enum.GetNames<TipType>(), .. Enum.GetNames<HeroType>(), .. Enum.GetNames<CardType>(), .. Enum.GetNames<MapType>(),
        .. Enum.GetNames<MonsterName>(), .. Enum.GetNames<TaskType>(), .. Enum.GetNames<LanguageType>(),
    ];

    private static bool IsIdentifier(string value) => PhraseKey().IsMatch(value) || CamelCase().IsMatch(value) || CodeNames.Contains(value);

    /// <summary>The language list shows each language in its own name, whatever the current one.</summary>
    private static bool IsLanguageName(string value) => Table("English").Any(p => p.Key.StartsWith("language.", StringComparison.Ordinal) && p.Value == value);

    /// <summary>The phrases of a language: a word that is also a code name ("Saber") is fine where it is the phrase.</summary>
    private static HashSet<string> Phrases(string language) => Table(language).Values.ToHashSet();

    private static Dictionary<string, string> Table(string language) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "phrases", language + ".json")))!;

    [GeneratedRegex(@"^Lv[0-9]+$")]
    private static partial Regex LevelShortForm();

    [GeneratedRegex(@"^[a-z]+(\.[A-Za-z0-9]+)+$")]
    private static partial Regex PhraseKey();

    [GeneratedRegex(@"^[A-Z][a-z]+([A-Z][a-z0-9]*)+$")]
    private static partial Regex CamelCase();
}

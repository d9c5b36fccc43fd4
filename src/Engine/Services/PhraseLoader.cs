namespace Engine;

/// <summary>Fills the localisation runtime from phrases/&lt;Language&gt;.json, each a flat object of phrase name to text.</summary>
public static class PhraseLoader
{
    public const string Folder = "phrases";

    /// <summary>Loads every phrase file present and returns the languages found, in name order.</summary>
    public static IReadOnlyList<string> LoadAll(IAssets assets, Localization localization)
    {
        var dir = Path.Combine(assets.Root, Folder);
        if (!Directory.Exists(dir)) return [];
        var languages = Directory.EnumerateFiles(dir, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)!).Order(StringComparer.Ordinal).ToList();
        foreach (var language in languages) Load(assets, localization, language);
        return languages;
    }

    public static void Load(IAssets assets, Localization localization, string language) =>
        localization.AddTable(language, JsonData.Load<Dictionary<string, string>>(assets, $"{Folder}/{language}.json"));
}

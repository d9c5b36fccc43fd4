namespace Engine;

/// <summary>
/// Phrase tables per language and the current language by name. Texts that show a named phrase follow
/// a change of language at once.
/// </summary>
public sealed class Localization
{
    private readonly Dictionary<string, Dictionary<string, string>> tables = new();

    public string CurrentLanguage { get; private set; } = "English";
    public event Action? LanguageChanged;

    public IEnumerable<string> Languages => tables.Keys;

    public void AddTable(string language, IReadOnlyDictionary<string, string> phrases) =>
        tables[language] = new Dictionary<string, string>(phrases);

    public void SetLanguage(string language)
    {
        if (CurrentLanguage == language) return;
        CurrentLanguage = language;
        LanguageChanged?.Invoke();
    }

    /// <summary>The phrase in the current language, else in English, else the name itself.</summary>
    public string Get(string phrase) => Get(CurrentLanguage, phrase);

    /// <summary>The phrase in a language, else in English, else the name itself.</summary>
    public string Get(string language, string phrase)
    {
        if (tables.TryGetValue(language, out var t) && t.TryGetValue(phrase, out var s)) return s;
        if (tables.TryGetValue("English", out var en) && en.TryGetValue(phrase, out s)) return s;
        return phrase;
    }

    public bool Has(string language, string phrase) => tables.TryGetValue(language, out var t) && t.ContainsKey(phrase);
}

namespace Engine;

/// <summary>Shows a named phrase in the current language on the text beside it and follows language changes.</summary>
public sealed class LocalizedText : Component
{
    private readonly Action refresh;
    private Text? text;
    private string phrase = "";
    private string argument = "";

    public LocalizedText() => refresh = Refresh;

    public string Phrase
    {
        get => phrase;
        set
        {
            phrase = value;
            Refresh();
        }
    }

    /// <summary>Put in place of "{0}" in the phrase, so each language sets a number where its word order wants it.</summary>
    public string Argument
    {
        get => argument;
        set
        {
            argument = value;
            Refresh();
        }
    }

    protected internal override void OnEnable()
    {
        Localization.LanguageChanged += refresh;
        Refresh();
    }

    protected internal override void OnDisable() => Localization.LanguageChanged -= refresh;

    private static Localization Localization => Runtime.Current.Platform.Localization;

    private void Refresh()
    {
        text ??= GetComponent<Text>();
        if (text == null || phrase.Length == 0) return;
        var shown = Localization.Get(phrase);
        text.Value = argument.Length > 0 ? shown.Replace("{0}", argument, StringComparison.Ordinal) : shown;
    }
}

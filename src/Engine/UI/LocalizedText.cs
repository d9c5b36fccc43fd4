/*
 * Looks the phrase up when it is set, when the component is enabled and, while enabled, at
 * language changes, then writes the result to the Text on the same object.
 */
namespace Engine;

/// <summary>Shows a named phrase in the current language on the text beside it and follows language changes.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>
    /// Made once, so subscribing and unsubscribing reuse one delegate.
    /// </summary>
    private readonly Action refresh;
    private Text? text;
    private string phrase = "";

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
        // An empty phrase leaves the text's own value in place.
        if (text != null && phrase.Length > 0) text.Value = Localization.Get(phrase);
    }
}

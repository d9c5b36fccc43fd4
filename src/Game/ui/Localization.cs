using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// Chooses the language of every text: the player's stored choice, else the device's language, and
/// hands it to the engine's phrase tables.
/// </summary>
public sealed class Localization : Singleton<Localization>
{
    /// <summary>The language of the running game; lives across scenes.</summary>
    public static LanguageType currentLanguage;

    private static Engine.Localization Package => Runtime.Current.Platform.Localization;

    protected override void Awake() => LanguageInit();

    public void LanguageInit()
    {
        if (Prefs.HasKey(SaveKeys.LanguageType)) ChangeLanguage(Prefs.GetString(SaveKeys.LanguageType));
        else GetLanguage();
    }

    /// <summary>Shows <paramref name="name"/> and stores it; a name we do not know counts as English.</summary>
    public void ChangeLanguage(string name)
    {
        Package.SetLanguage(name);
        currentLanguage = StringToEnum(name);
        Prefs.SetString(SaveKeys.LanguageType, currentLanguage.ToString());
    }

    /// <summary>The device's language, applied but not stored: it is asked again until the player picks one.</summary>
    public void GetLanguage()
    {
        string name = LanguageFor(DeviceLocale.LanguageText(DeviceLocale.SystemTag()));
        Package.SetLanguage(name);
        currentLanguage = StringToEnum(name);
    }

    /// <summary>The language name for the device's description of its language; first match wins.</summary>
    public static string LanguageFor(string text)
    {
        if (text.Contains("ChineseSimplified") || text == "Chinese") return nameof(LanguageType.Chinese);
        if (text.Contains("ChineseTraditional")) return nameof(LanguageType.ChineseTraditional);
        if (text.Contains("Arabic")) return nameof(LanguageType.Arabic);
        if (text.Contains("Indonesia")) return nameof(LanguageType.Indonesia);
        if (text.Contains("Portuguese")) return nameof(LanguageType.Portuguese);
        return nameof(LanguageType.English);
    }

    public static LanguageType StringToEnum(string value) => value switch
    {
        "Chinese" => LanguageType.Chinese,
        "ChineseTraditional" => LanguageType.ChineseTraditional,
        "Arabic" => LanguageType.Arabic,
        "Indonesia" => LanguageType.Indonesia,
        "Portuguese" => LanguageType.Portuguese,
        _ => LanguageType.English,
    };
}

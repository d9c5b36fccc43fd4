namespace Gridwarden.Ui;

/// <summary>
/// The desktop's stand-in for the phone's locale: the language tag from LC_ALL or LANG (else the
/// current interface culture), described the way the phone describes its language.
/// </summary>
public static class DeviceLocale
{
    private static readonly IReadOnlyDictionary<string, string> englishNames = new Dictionary<string, string>
    {
        ["ar"] = "Arabic", ["en"] = "English", ["id"] = "Indonesian", ["in"] = "Indonesian", ["pt"] = "Portuguese",
    };

    /// <summary>The system's language tag in BCP 47 form ("zh-CN"), or "" when none is set.</summary>
    public static string SystemTag()
    {
        foreach (var variable in new[] { "LC_ALL", "LANG" })
        {
            string tag = FromPosix(Environment.GetEnvironmentVariable(variable) ?? "");
            if (tag.Length > 0) return tag;
        }
        return System.Globalization.CultureInfo.CurrentUICulture.Name;
    }

    /// <summary>"zh_CN.UTF-8@euro" becomes "zh-CN"; the neutral "C" and "POSIX" locales name no language.</summary>
    public static string FromPosix(string value)
    {
        int cut = value.IndexOfAny(['.', '@']);
        string tag = (cut >= 0 ? value[..cut] : value).Replace('_', '-');
        return tag is "C" or "POSIX" ? "" : tag;
    }

    /// <summary>
    /// The phone's description of a tag: the language's English name, except for Chinese, which is
    /// simplified only for exactly zh-Hans or the country CN and traditional otherwise.
    /// </summary>
    public static string LanguageText(string tag)
    {
        string[] parts = tag.Split('-');
        string language = parts[0].ToLowerInvariant();
        if (language != "zh") return englishNames.GetValueOrDefault(language, language);
        if (tag == "zh-Hans") return "ChineseSimplified " + tag;
        if (tag == "zh-Hant") return "ChineseTraditional " + tag;
        return (Country(parts) == "CN" ? "ChineseSimplified " : "ChineseTraditional ") + tag;
    }

    /// <summary>The country of a tag in upper case ("pt-BR" → "BR"), or "" when it names none.</summary>
    public static string Country(string tag) => Country(tag.Split('-'));

    // The region is the two-letter or three-digit subtag after the language and an optional script.
    private static string Country(string[] parts)
    {
        for (int i = 1; i < parts.Length; i++)
        {
            string part = parts[i];
            if (part.Length == 2 || (part.Length == 3 && part.All(char.IsDigit))) return part.ToUpperInvariant();
        }
        return "";
    }
}

using System.Text.Json;

namespace Engine;

/// <summary>
/// JSON for plain records: public fields and properties, enumerations as integers, compact output and
/// case-sensitive names, so a saved text round-trips exactly. Authored files may carry comments and
/// trailing commas.
/// </summary>
public static class JsonData
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        WriteIndented = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads a packaged JSON file into T; any fault becomes a <see cref="ContentError"/> naming the file and field.</summary>
    public static T Load<T>(IAssets assets, string path)
    {
        if (!assets.Exists(path)) throw new ContentError(path, "", "the file is missing");
        T? value;
        try { value = Deserialize<T>(assets.ReadText(path)); }
        catch (JsonException e) { throw new ContentError(path, e.Path ?? "", Describe(e), e); }
        return value ?? throw new ContentError(path, "$", $"null where {typeof(T).Name} was expected");
    }

    // The serializer appends "Path: ... | LineNumber: ..."; the path has its own field, and lines count from 1 for people.
    private static string Describe(JsonException e)
    {
        int cut = e.Message.IndexOf(" Path:", StringComparison.Ordinal);
        var text = cut > 0 ? e.Message[..cut] : e.Message;
        return e.LineNumber.HasValue ? $"{text} (line {e.LineNumber + 1})" : text;
    }
}

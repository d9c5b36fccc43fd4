using System.Text.Json;

namespace Engine;

/// <summary>
/// The save file: { "version": 1, "values": { "Coin": 2000, "LanguageType": "English" } }. Integers are
/// JSON numbers and texts JSON strings, so each value keeps its kind across a save and a load.
/// </summary>
internal static class PrefsFileFormat
{
    public const int Version = 1;

    public static void Write(Utf8JsonWriter w, Dictionary<string, PrefValue> values)
    {
        w.WriteStartObject();
        w.WriteNumber("version", Version);
        w.WriteStartObject("values");
        foreach (var (key, v) in values)
        {
            if (v.Int.HasValue) w.WriteNumber(key, v.Int.Value);
            else w.WriteString(key, v.Text);
        }
        w.WriteEndObject();
        w.WriteEndObject();
        // Pushes the writer's pending bytes to its output, which FilePreferences reads straight
        // afterwards.
        w.Flush();
    }

    /// <summary>
    /// Reads a whole file; on failure says why in <paramref name="problem"/> and fills nothing. A value that
    /// is neither a 32-bit integer nor a text costs only its own key, which is named in <paramref name="dropped"/>.
    /// </summary>
    public static bool TryRead(byte[] data, Dictionary<string, PrefValue> into, out string problem, List<string> dropped)
    {
        var read = new Dictionary<string, PrefValue>();
        try
        {
            using var doc = JsonDocument.Parse(data);
            problem = ReadRoot(doc.RootElement, read, dropped);
        }
        catch (JsonException e)
        {
            problem = data.Length == 0 ? "the file is empty" : $"not valid JSON ({e.Message})";
        }
        if (problem.Length > 0) return false;
        foreach (var (k, v) in read) into[k] = v;
        return true;
    }

    private static string ReadRoot(JsonElement root, Dictionary<string, PrefValue> into, List<string> dropped)
    {
        if (root.ValueKind != JsonValueKind.Object) return "the top level is not an object";
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number)
            return "no \"version\" number";
        if (!version.TryGetInt32(out int n) || n != Version) return $"unknown version {version.GetRawText()}";
        if (!root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            return "no \"values\" object";
        foreach (var p in values.EnumerateObject())
        {
            var problem = ReadValue(p, into);
            if (problem.Length > 0) dropped.Add(problem);
        }
        return "";
    }

    private static string ReadValue(JsonProperty p, Dictionary<string, PrefValue> into)
    {
        switch (p.Value.ValueKind)
        {
            case JsonValueKind.String:
                into[p.Name] = new PrefValue(null, p.Value.GetString());
                return "";
            case JsonValueKind.Number when p.Value.TryGetInt32(out int i):
                into[p.Name] = new PrefValue(i, null);
                return "";
            default:
                return $"the value {Shorten(p.Value.GetRawText())} of \"{p.Name}\" is neither a 32-bit integer nor a text";
        }
    }

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "…";
}

using System.Text.Json;

namespace Gridwarden.Core;

/// <summary>
/// Reads the fields of one JSON object with the file and entry at hand for messages. Every field read
/// is remembered so that <see cref="Finish"/> can reject misspelt ones.
/// </summary>
public sealed class ContentEntry
{
    private readonly JsonElement element;
    private readonly HashSet<string> read = new();

    public ContentEntry(string file, string label, JsonElement element)
    {
        File = file;
        Label = label;
        this.element = element;
        if (element.ValueKind != JsonValueKind.Object) throw Error(null, "expected an object");
    }

    public string File { get; }
    public string Label { get; private set; }

    /// <summary>Reads the entry's "name" and names the entry by it in later messages.</summary>
    public string Name()
    {
        var name = Text("name");
        Label = $"'{name}' ({Label})";
        return name;
    }

    public bool Has(string field) => element.TryGetProperty(field, out _);

    public string Text(string field)
    {
        var value = Field(field, JsonValueKind.String, "a text");
        var text = value.GetString()!;
        return text.Length > 0 ? text : throw Error(field, "must not be empty");
    }

    public int Int(string field)
    {
        var value = Field(field, JsonValueKind.Number, "a whole number");
        return value.TryGetInt32(out int n) ? n : throw Error(field, "expected a whole number, found " + value.GetRawText());
    }

    public float Float(string field) => Field(field, JsonValueKind.Number, "a number").GetSingle();

    public float Float(string field, float fallback) => Has(field) ? Float(field) : fallback;

    public bool Bool(string field)
    {
        if (!element.TryGetProperty(field, out var value)) throw Error(field, "is missing");
        read.Add(field);
        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False) return value.GetBoolean();
        throw Error(field, "expected true or false, found " + value.GetRawText());
    }

    public T Enum<T>(string field) where T : struct, System.Enum => ParseEnum<T>(field, Text(field));

    /// <summary>Enumerations are written by name, exactly as spelt in code (numbers are refused).</summary>
    public T ParseEnum<T>(string field, string name) where T : struct, System.Enum =>
        System.Enum.GetNames<T>().Contains(name)
            ? System.Enum.Parse<T>(name)
            : throw Error(field, $"'{name}' is not a {typeof(T).Name}");

    public JsonElement.ArrayEnumerator Array(string field) => Field(field, JsonValueKind.Array, "a list").EnumerateArray();

    /// <summary>Rejects fields this entry does not know, so a misspelt optional field is not silently ignored.</summary>
    public void Finish()
    {
        foreach (var property in element.EnumerateObject())
            if (!read.Contains(property.Name)) throw Error(property.Name, "is not a known field");
    }

    public ContentException Error(string? field, string problem) => new(File, Label, field, problem);

    private JsonElement Field(string field, JsonValueKind kind, string expected)
    {
        if (!element.TryGetProperty(field, out var value)) throw Error(field, "is missing");
        read.Add(field);
        if (value.ValueKind != kind) throw Error(field, $"expected {expected}, found {value.GetRawText()}");
        return value;
    }
}

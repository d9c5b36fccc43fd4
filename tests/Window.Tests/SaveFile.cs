/*
 * Loads a save into memory once, so that tests can still compare it after a later run has changed
 * the file. Int and Text fail the test by key name when a value is absent, while Raw returns a
 * marker.
 */
using System.Text.Json;

namespace Window.Tests;

/// <summary>The values of a prefs.json save, {"version":1,"values":{...}}, as the program left it.</summary>
public sealed class SaveFile
{
    private SaveFile(Dictionary<string, JsonElement> values) => Values = values;

    public IReadOnlyDictionary<string, JsonElement> Values { get; }

    public static SaveFile Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "prefs.json");
        Assert.True(File.Exists(path), $"no save at {path}");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        Assert.Equal(1, doc.RootElement.GetProperty("version").GetInt32());
        // Clone detaches each value from the document, which is disposed on return. A key that
        // occurs twice makes ToDictionary throw.
        var values = doc.RootElement.GetProperty("values").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
        return new SaveFile(values);
    }

    public bool Has(string key) => Values.ContainsKey(key);

    public int Int(string key) => Has(key) ? Values[key].GetInt32() : throw new Xunit.Sdk.XunitException($"the save has no '{key}'");

    public string Text(string key) => Has(key) ? Values[key].GetString()! : throw new Xunit.Sdk.XunitException($"the save has no '{key}'");

    /// <summary>The value as its JSON text, to compare values of any kind.</summary>
    public string Raw(string key) => Has(key) ? Values[key].GetRawText() : "(absent)";
}

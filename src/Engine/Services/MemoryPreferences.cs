namespace Engine;

/// <summary>A store kept in memory only, for tests.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, PrefValue> values = new();

    public int FlushCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Int.HasValue ? v.Int.Value : defaultValue;

    public void SetInt(string key, int value) => values[key] = new PrefValue(value, null);

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Text != null ? v.Text : defaultValue;

    public void SetString(string key, string value) => values[key] = new PrefValue(null, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void Flush() => FlushCount++;

    public IReadOnlyDictionary<string, PrefValue> Snapshot() => new Dictionary<string, PrefValue>(values);
}

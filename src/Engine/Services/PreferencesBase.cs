namespace Engine;

/// <summary>
/// The value table every store shares: an integer or a text per key, read with the caller's default.
/// Setting a key to the value it already holds is not a change, so it causes no write.
/// </summary>
public abstract class PreferencesBase : IPreferences
{
    protected readonly Dictionary<string, PrefValue> Values = new();

    /// <summary>True when changes are waiting for <see cref="Flush"/>.</summary>
    public bool IsDirty { get; protected set; }

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v.Int.HasValue ? v.Int.Value : defaultValue;

    public void SetInt(string key, int value) => Put(key, new PrefValue(value, null));

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v.Text != null ? v.Text : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, new PrefValue(null, value));
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public abstract void Flush();

    public IReadOnlyDictionary<string, PrefValue> Snapshot() => new Dictionary<string, PrefValue>(Values);

    private void Put(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Values.TryGetValue(key, out var old) && old == value) return;
        Values[key] = value;
        IsDirty = true;
    }
}

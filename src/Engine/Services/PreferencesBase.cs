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

    /// <summary>Counts the changes made, so a store can tell whether anything changed since a moment.</summary>
    protected int Changes { get; private set; }

    /// <summary>True while changes cannot be written; a memory store never fails.</summary>
    public virtual bool SaveFailing => false;

    public int GetInt(string key, int defaultValue = 0)
    {
        if (!Values.TryGetValue(key, out var v)) return defaultValue;
        if (v.Int.HasValue) return v.Int.Value;
        OnWrongKind(key, v);
        return defaultValue;
    }

    public void SetInt(string key, int value) => Put(key, new PrefValue(value, null));

    public string GetString(string key, string defaultValue = "")
    {
        if (!Values.TryGetValue(key, out var v)) return defaultValue;
        if (v.Text != null) return v.Text;
        OnWrongKind(key, v);
        return defaultValue;
    }

    /// <summary>A value was read as the other kind than it holds: the caller gets its default.</summary>
    protected virtual void OnWrongKind(string key, PrefValue value) { }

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
        Changes++;
    }
}

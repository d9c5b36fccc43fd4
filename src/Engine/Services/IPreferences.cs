namespace Engine;

/// <summary>
/// The key-value store that holds all progress. Readers pass their own defaults; nothing deletes a
/// key. A store writes its changes at the end of the frame in which they were made.
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    /// <summary>Writes pending changes; called by the engine at the end of every frame.</summary>
    void Flush();
    /// <summary>True while changes cannot be written (a full disk, a folder gone read-only); a later change tries again.</summary>
    bool SaveFailing { get; }
    IReadOnlyDictionary<string, PrefValue> Snapshot();
}

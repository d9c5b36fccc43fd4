namespace Engine;

/// <summary>The platform services a backend supplies: storage, assets, sound, language, log, randomness.</summary>
public sealed class Platform
{
    public required IPreferences Prefs { get; init; }
    public required IAssets Assets { get; init; }
    public required IAudio Audio { get; init; }
    public required Localization Localization { get; init; }
    public required DevLog Log { get; init; }
    public required Rng Random { get; init; }
    /// <summary>The clock for dates and times of day, so tests can move across midnight.</summary>
    public required IClock Clock { get; init; }
    /// <summary>
    /// Opens a key-value store of its own by name, kept apart from the save (the desktop: NAME.json in
    /// the data folder); in memory unless the backend says otherwise.
    /// </summary>
    public Func<string, IPreferences> OpenStore { get; init; } = _ => new MemoryPreferences();
}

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
}

/*
 * Builds a Platform with in-memory preferences, recorded audio, a fixed random seed and a manual
 * clock, so runs start alike; without assets given, sprite lookups return null and text reads
 * throw.
 */
namespace Engine.Headless;

/// <summary>In-memory platform services for a runtime that tests step by hand.</summary>
public static class HeadlessPlatform
{
    public static readonly DateTime DefaultClockStart = new(2024, 1, 1);

    public static Platform Create(IAssets? assets = null, DateTime? clockStart = null) => new()
    {
        Prefs = new MemoryPreferences(),
        Assets = assets ?? new EmptyAssets(),
        Audio = new RecordingAudio(),
        Localization = new Localization(),
        Log = new DevLog(null, false),
        Random = new Rng(1),
        Clock = new ManualClock(clockStart ?? DefaultClockStart),
    };
}

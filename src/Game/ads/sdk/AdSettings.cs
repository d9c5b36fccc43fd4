using Engine;

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// The ad set-up, read from data/ads.json (every field optional). Unit identifiers and the keyword are
/// not secrets, but they are never written to the log either. Setting GRIDWARDEN_ADS_FAIL=1 in the
/// environment makes every load fail, to try the retry path on the desktop. The "consent" group is the
/// consent SDK's (<see cref="ConsentSettings"/>).
/// </summary>
[System.Text.Json.Serialization.JsonUnmappedMemberHandling(System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow)]
public sealed class AdSettings
{
    public const string Path = "data/ads.json";
    public const string FailVariable = "GRIDWARDEN_ADS_FAIL";

    public string releaseUnitId = "gridwarden-house-rewarded";
    public string testUnitId = "gridwarden-house-rewarded-test";
    public string keyword = "game";
    /// <summary>Real seconds a house ad takes to "load".</summary>
    public float loadSeconds = 1.5f;
    /// <summary>Every load answers with an error instead of an ad.</summary>
    public bool failLoads;
    /// <summary>Real seconds before the close button appears.</summary>
    public int countdownSeconds = 5;
    /// <summary>Real seconds after opening at which the impression is recorded.</summary>
    public float impressionSeconds = 1f;
    /// <summary>Milliseconds each event waits on its background thread, as a network round trip would.</summary>
    public int eventDelayMilliseconds = 30;
    public ConsentSettings consent = new();

    public static AdSettings Load(IAssets assets, DevLog? log = null)
    {
        var settings = assets.Exists(Path) ? JsonData.Load<AdSettings>(assets, Path) : new AdSettings();
        settings.Check();
        settings.failLoads |= Environment.GetEnvironmentVariable(FailVariable) == "1";
        settings.consent.Apply(Path, log);
        return settings;
    }

    /// <summary>A negative or endless time would keep every ad from ever loading or closing.</summary>
    private void Check()
    {
        NotNegative("loadSeconds", loadSeconds);
        NotNegative("countdownSeconds", countdownSeconds);
        NotNegative("impressionSeconds", impressionSeconds);
        NotNegative("eventDelayMilliseconds", eventDelayMilliseconds);
    }

    private static void NotNegative(string field, float value)
    {
        if (!float.IsFinite(value) || value < 0) throw new ContentError(Path, "$." + field, $"must be 0 or more, found {value}");
    }
}

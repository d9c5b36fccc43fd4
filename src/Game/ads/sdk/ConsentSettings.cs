using Engine;

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// The consent set-up, the "consent" group of data/ads.json: the regions (two-letter countries) whose
/// law asks for advertising consent, an override of that decision, how long the game waits for the
/// answer, and the version of the form (a new version asks every player again).
/// GRIDWARDEN_CONSENT in the environment overrides the override, to try each path on the desktop.
/// </summary>
[System.Text.Json.Serialization.JsonUnmappedMemberHandling(System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow)]
public sealed class ConsentSettings
{
    public const string Variable = "GRIDWARDEN_CONSENT";
    /// <summary>The override's values; the empty text decides by region.</summary>
    public const string ByRegion = "", Required = "required", NotRequired = "notRequired", Fail = "fail", Timeout = "timeout";
    private static readonly string[] modes = [ByRegion, Required, NotRequired, Fail, Timeout];

    public string[]? countries = [];
    public string @override = ByRegion;
    /// <summary>Real seconds the game waits for the consent information before it goes on without.</summary>
    public float timeoutSeconds = 5f;
    public int formVersion = 1;
    /// <summary>Milliseconds the local answer takes on its background thread, as a network round trip would.</summary>
    public int answerMilliseconds = 100;

    /// <summary>Checks the authored values, then lets the environment override the override.</summary>
    public void Apply(string file, DevLog? log)
    {
        if (!modes.Contains(@override))
            throw new ContentError(file, "$.consent.override", $"\"{@override}\" is none of {string.Join(", ", modes.Skip(1))} or empty");
        if (countries == null || countries.Any(c => c is not { Length: 2 }))
            throw new ContentError(file, "$.consent.countries", "must list two-letter countries");
        if (!(timeoutSeconds > 0) || !float.IsFinite(timeoutSeconds)) throw new ContentError(file, "$.consent.timeoutSeconds", $"must be above 0, found {timeoutSeconds}");
        if (formVersion < 1) throw new ContentError(file, "$.consent.formVersion", $"must be 1 or more, found {formVersion}");
        if (answerMilliseconds < 0) throw new ContentError(file, "$.consent.answerMilliseconds", $"must be 0 or more, found {answerMilliseconds}");
        var variable = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(variable)) return;
        if (modes.Contains(variable)) @override = variable;
        else log?.Warning($"{Variable} is none of {string.Join(", ", modes.Skip(1))}; it is ignored.");
    }

    public bool RequiredIn(string country) => @override == Required || (@override == ByRegion && countries!.Contains(country, StringComparer.OrdinalIgnoreCase));
}

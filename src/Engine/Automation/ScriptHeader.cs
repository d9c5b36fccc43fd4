using System.Globalization;
using System.Security.Cryptography;

namespace Engine;

/// <summary>
/// The comment lines at the top of a recorded script ("# seed: 7") that say how its run started: seed,
/// scene, window size, the clock's start and the SHA-256 of the save it started from. A replay takes
/// them as defaults for the options not given.
/// </summary>
public sealed record ScriptHeader(int Seed, int Scene, (int Width, int Height) Window, DateTime Clock, string Save)
{
    public const string NoSave = "none";
    private const string ClockFormat = "yyyy-MM-ddTHH:mm:ss";

    public IEnumerable<string> Lines()
    {
        yield return "# Gridwarden recording: play it with --script FILE and a data folder holding the same save.";
        yield return $"# seed: {Seed.ToString(CultureInfo.InvariantCulture)}";
        yield return $"# scene: {Scene.ToString(CultureInfo.InvariantCulture)}";
        yield return $"# window: {Window.Width}x{Window.Height}";
        yield return $"# clock: {Clock.ToString(ClockFormat, CultureInfo.InvariantCulture)}";
        yield return $"# save: {Save}";
    }

    /// <summary>The header's values by name, from the comment lines before the first command.</summary>
    public static Dictionary<string, string> Values(string script)
    {
        var values = new Dictionary<string, string>();
        foreach (var raw in script.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            if (!line.StartsWith('#')) break;
            int colon = line.IndexOf(':');
            if (colon > 1) values[line[1..colon].Trim().ToLowerInvariant()] = line[(colon + 1)..].Trim();
        }
        return values;
    }

    public static bool TryClock(string text, out DateTime clock) =>
        DateTime.TryParseExact(text, ClockFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out clock);

    /// <summary>"sha256 HEX" of the file, or <see cref="NoSave"/> when there is none.</summary>
    public static string SaveOf(string file) =>
        File.Exists(file) ? "sha256 " + Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file))) : NoSave;
}

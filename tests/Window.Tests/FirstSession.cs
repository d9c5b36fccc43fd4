using System.Globalization;

namespace Window.Tests;

/// <summary>
/// A new player's first session, played by a script in the real window from an empty save folder,
/// then the program started again on the same save. Set GRIDWARDEN_KEEP_SHOTS to a folder to keep
/// the screenshots of both runs there.
/// </summary>
public sealed class FirstSession : IDisposable
{
    public const string Script = "first-session.txt";
    public const string SecondScript = "second-start.txt";
    public const string Seed = "7";
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(240);

    /// <summary>
    /// The game's clock at the first run's start: this morning. The clock moves with the logic frames, many
    /// to a shown frame, so a run started on the real clock late in the evening would cross midnight and
    /// meet a new day's wheel.
    /// </summary>
    public static readonly DateTime Morning = DateTime.Today.AddHours(8);

    private readonly TempFolder folder = new();
    private readonly DateTime started = DateTime.Now;

    public FirstSession()
    {
        Run = Play(Script, "shots");
        // Has to be read before the second run, which uses the same data folder. A missing file
        // gives null, so the constructor still completes and a test can report the lack of a save.
        Saved = File.Exists(folder.File("data/prefs.json")) ? SaveFile.Read(folder.File("data")) : null;
        Second = Play(SecondScript, "shots-again");
        SavedAgain = File.Exists(folder.File("data/prefs.json")) ? SaveFile.Read(folder.File("data")) : null;
        Log = File.Exists(folder.File("data/gridwarden.log")) ? File.ReadAllText(folder.File("data/gridwarden.log")) : "";
        // A run that exceeds its limit throws out of Play, so the constructor does not get here
        // and no shots are kept.
        Keep(Environment.GetEnvironmentVariable("GRIDWARDEN_KEEP_SHOTS"));
    }

    public DesktopRun Run { get; }
    public DesktopRun Second { get; }
    public SaveFile? Saved { get; }
    public SaveFile? SavedAgain { get; }
    public string Log { get; }

    /// <summary>The names of the shots a script takes, in order.</summary>
    public static IReadOnlyList<string> ShotsOf(string script) =>
        File.ReadAllLines(ScriptPath(script)).Select(l => l.Trim().Split(' '))
            .Where(words => words[0] == "shot").Select(words => words[1]).ToList();

    public SessionShot Shot(string name) => LoadShot("shots", name);

    public SessionShot ShotAgain(string name) => LoadShot("shots-again", name);

    /// <summary>
    /// Asserts that the file exists before loading it, so a script that stopped early fails with
    /// the name of the missing shot.
    /// </summary>
    private SessionShot LoadShot(string shots, string name)
    {
        var path = folder.File(Path.Combine(shots, name));
        Assert.True(File.Exists(path), $"the run took no shot {name}");
        return new SessionShot(name, PngImage.Load(path));
    }

    /// <summary>Plays a script with its clock set to this morning plus the time since the first run started, as a player would come back.</summary>
    private DesktopRun Play(string script, string shots)
    {
        var clock = Morning + (DateTime.Now - started);
        var file = folder.File(script);
        File.WriteAllText(file, $"# clock: {clock.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture)}\n" + File.ReadAllText(ScriptPath(script)));
        return DesktopRun.InWindow(folder.Path, Limit, "--data", folder.File("data"), "--seed", Seed, "--window", "540x960", "--speed", DesktopRun.ScriptSpeed,
            "--shots", folder.File(shots), "--script", file);
    }

    private static string ScriptPath(string script) => Path.Combine(AppContext.BaseDirectory, "scripts", script);

    /// <summary>
    /// Does nothing without a target. Both runs' shots go into one folder, with the second run's
    /// copied last, so a name used by both ends up with the second picture.
    /// </summary>
    private void Keep(string? target)
    {
        if (string.IsNullOrEmpty(target)) return;
        Directory.CreateDirectory(target);
        foreach (var shots in new[] { "shots", "shots-again" }.Select(folder.File).Where(Directory.Exists))
            foreach (var file in Directory.GetFiles(shots, "*.png")) File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
    }

    public void Dispose() => folder.Dispose();
}

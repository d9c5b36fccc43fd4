using System.Diagnostics;
using System.Reflection;

namespace Window.Tests;

/// <summary>
/// Runs the built desktop program as a child process, under a virtual X screen when it needs a window,
/// with sound sent to a null device. A run that does not end within its limit (a minute unless given) is killed and fails.
/// </summary>
public sealed class DesktopRun
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The speed scripted runs play at: a script steps the game by fixed frames, so how many of them a
    /// shown frame runs changes nothing but how soon the run ends (scripts slow down themselves, with a
    /// speed line, where something moves on real time).
    /// </summary>
    public const string ScriptSpeed = "100";

    public required int ExitCode { get; init; }
    public required string Output { get; init; }
    public required string Errors { get; init; }

    public static string ProgramPath => Built("DesktopProgramPath");

    /// <summary>The program that shows the engine's test scene instead of the game.</summary>
    public static string TestSceneProgramPath => Built("TestSceneProgramPath");

    private static string Built(string key) => typeof(DesktopRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == key).Value!;

    /// <summary>Runs under xvfb-run; fails with what to install when it is missing.</summary>
    public static DesktopRun InWindow(string folder, params string[] args) => InWindow(folder, Limit, args);

    /// <summary>Runs under xvfb-run with a limit of its own, for long scripted sessions.</summary>
    public static DesktopRun InWindow(string folder, TimeSpan limit, params string[] args) => InWindowWithSound(folder, limit, NullSoundConfig(folder), args);

    /// <summary>Runs under xvfb-run with the sound device that the ALSA configuration file names.</summary>
    public static DesktopRun InWindowWithSound(string folder, TimeSpan limit, string soundConfig, params string[] args) =>
        InWindow(ProgramPath, folder, limit, soundConfig, args);

    /// <summary>Runs the test-scene program under xvfb-run.</summary>
    public static DesktopRun TestSceneInWindow(string folder, params string[] args) =>
        InWindow(TestSceneProgramPath, folder, Limit, NullSoundConfig(folder), args);

    private static DesktopRun InWindow(string program, string folder, TimeSpan limit, string soundConfig, string[] args)
    {
        var xvfb = FindOnPath("xvfb-run")
            ?? throw new Xunit.Sdk.XunitException("xvfb-run is missing: the window tests need a virtual X screen (apt-get install -y xvfb xauth).");
        return Start(folder, xvfb, [.. VirtualScreen(), "dotnet", program, .. args], display: true, limit, soundConfig);
    }

    /// <summary>
    /// xvfb-run's options for a screen of the run's own. Runs start side by side, and two xvfb-run -a
    /// started at once can pick the same free number, so each run starts its search at a number no other
    /// run of these tests has taken.
    /// </summary>
    public static string[] VirtualScreen() =>
        ["-a", "-n", Interlocked.Add(ref nextScreen, ScreensPerRun).ToString(System.Globalization.CultureInfo.InvariantCulture), "-s", "-screen 0 1280x1024x24"];

    private const int ScreensPerRun = 4;
    // Far from the 99 where other programs' xvfb-run -a begins, and apart for each test process.
    private static int nextScreen = 1000 + Environment.ProcessId % 60 * 1000;

    /// <summary>Runs without any display, as on a server.</summary>
    public static DesktopRun Headless(string folder, params string[] args) =>
        Start(folder, "dotnet", [ProgramPath, .. args], display: false, Limit, NullSoundConfig(folder));

    /// <summary>
    /// Runs without a display as the unprivileged user "nobody" when the tests run as root (permissions
    /// then count as they do for a player); otherwise as the user the tests run as.
    /// </summary>
    /// <remarks>The program runs from a copy every user may read; null when "nobody" cannot run it on this machine.</remarks>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public static DesktopRun? AsPlayer(string folder, params string[] args)
    {
        if (Environment.UserName != "root") return Headless(folder, args);
        if (playerCopy.Value is not { } program) return null;
        return Start(folder, "setpriv", [.. AsNobody, "dotnet", program, .. args], display: false, Limit, NullSoundConfig(folder));
    }

    private static readonly string[] AsNobody = ["--reuid=65534", "--regid=65534", "--clear-groups", "--"];
    private static readonly Lazy<string?> playerCopy = new(() => OperatingSystem.IsWindows() ? null : CopyForPlayer());

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static string? CopyForPlayer()
    {
        var source = Path.GetDirectoryName(ProgramPath)!;
        var target = Directory.CreateTempSubdirectory("gridwarden-player-").FullName;
        File.SetUnixFileMode(target, (UnixFileMode)0b111_101_101);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(target, recursive: true);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var program = Path.Combine(target, Path.GetFileName(ProgramPath));
        using var probe = Process.Start(new ProcessStartInfo("setpriv", [.. AsNobody, "dotnet", program, "--help"]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        probe.StandardOutput.ReadToEnd();
        probe.StandardError.ReadToEnd();
        probe.WaitForExit();
        return probe.ExitCode == 0 ? program : null;
    }

    /// <summary>Runs with DISPLAY set to <paramref name="display"/> and no virtual screen started.</summary>
    public static DesktopRun WithDisplay(string folder, string display, params string[] args) =>
        Start(folder, "dotnet", [ProgramPath, .. args], display: false, Limit, NullSoundConfig(folder), display);

    private static DesktopRun Start(string folder, string file, string[] args, bool display, TimeSpan limit, string soundConfig, string? displayName = null)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = folder };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["ALSA_CONFIG_PATH"] = soundConfig;
        if (!display)
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
            if (displayName != null) info.Environment["DISPLAY"] = displayName;
        }
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            throw new Xunit.Sdk.XunitException($"Gridwarden {string.Join(' ', args)} did not finish within {limit.TotalSeconds} s.");
        }
        return new DesktopRun { ExitCode = p.ExitCode, Output = output.Result, Errors = errors.Result };
    }

    private static string NullSoundConfig(string folder)
    {
        var path = Path.Combine(folder, "alsa-null.conf");
        File.WriteAllText(path, "pcm.!default { type null }\nctl.!default { type null }\n");
        return path;
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}

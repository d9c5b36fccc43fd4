using Engine;
using Engine.RaylibBackend;

namespace Gridwarden.Desktop;

/// <summary>
/// Checks the content, opens the window and runs the game. Exit codes: 0 done, 1 an unexpected fault
/// (written to the log), 2 bad command line, no display or an unusable data folder, 3 bad content.
/// </summary>
public static class Program
{
    public const int FaultExitCode = 1;

    public static int Main(string[] args)
    {
        HostSettings? settings = null;
        DesktopHost? host = null;
        try
        {
            var options = CommandLine.Parse(args);
            if (options.Help)
            {
                options.PrintHelp();
                return 0;
            }
            settings = Settings(options);
            var assets = new FileAssets(new DevLog(), settings.AssetsRoot);
            // Reading all the content takes a good part of the start: it runs while the window opens. Its
            // fault is awaited before any other is reported and before a scene is built, so it still wins.
            var checks = System.Threading.Tasks.Task.Run(() =>
            {
                ContentCheck.Run(assets);
                FontFileCheck.Run(assets);
            });
            void Checked() => checks.GetAwaiter().GetResult();
            try { FilePreferences.CheckFolder(settings.DataFolder); }
            catch (SaveFolderError) { Checked(); throw; }
            if (DisplayCheck.Problem() is { } noDisplay)
            {
                Checked();
                return Fail(noDisplay, 2);
            }
            host = new DesktopHost(settings, runtime =>
            {
                Checked();
                RegisterScenes(runtime, options);
            });
            var log = host.Log;
            AppDomain.CurrentDomain.UnhandledException += (_, e) => log.Error($"Unexpected fault on a background thread: {e.ExceptionObject}");
            if (options.TextFitReport is { } report) TextFitCheck.Run(host.Runtime, report);
            else host.Run();
            host.Dispose();
            return 0;
        }
        catch (UsageError e) { return Fail(e.Message, 2); }
        catch (SaveFolderError e) { return Fail(e.Message, 2); }
        catch (ContentException e) { return Fail($"content error: {e.Message}", ContentException.ExitCode); }
        catch (ContentError e) { return Fail($"content error: {e.Message}", ContentException.ExitCode); }
        catch (Exception e) { return Fault(e, host, settings); }
    }

    private static int Fail(string message, int code)
    {
        Console.Error.WriteLine($"Gridwarden: {message}");
        return code;
    }

    /// <summary>The last resort: the fault goes to the log (or standard error), what was played is saved, and the program ends.</summary>
    private static int Fault(Exception e, DesktopHost? host, HostSettings? settings)
    {
        var log = host?.Log ?? new DevLog(settings == null ? null : DesktopHost.LogPath(settings));
        log.Error($"Gridwarden stopped on an unexpected fault: {e}");
        try { host?.Runtime.Platform.Prefs.Flush(); }
        catch (Exception f) { log.Error($"Could not save progress after the fault: {f.Message}"); }
        return FaultExitCode;
    }

    private static HostSettings Settings(CommandLine o)
    {
        var data = Path.GetFullPath(o.DataFolder ?? DataFolder.Default());
        var header = o.ScriptFile == null ? [] : ScriptHeader.Values(File.ReadAllText(o.ScriptFile));
        CheckSave(header, data);
        return new HostSettings
        {
            DataFolder = data,
            AssetsRoot = o.AssetsFolder == null ? null : Path.GetFullPath(o.AssetsFolder),
            // A recording always names its seed, so that its replay draws the same luck.
            Seed = o.Seed ?? Whole(header, "seed") ?? (o.RecordFile != null ? Random.Shared.Next() : null),
            WindowSize = o.Window ?? Size(header),
            Speed = o.Speed,
            Script = o.ScriptFile == null ? null : ReadScript(o.ScriptFile),
            RecordFile = o.RecordFile == null ? null : Path.GetFullPath(o.RecordFile),
            ClockStart = Clock(header) ?? (o.RecordFile != null ? DateTime.Now.AddTicks(-(DateTime.Now.Ticks % TimeSpan.TicksPerSecond)) : null),
            ShotsFolder = Path.GetFullPath(o.ShotsFolder ?? Path.Combine(data, "shots")),
            StartScene = o.LotteryTest ? GameScenes.Count : o.SceneGiven ? o.Scene : Whole(header, "scene") ?? o.Scene,
        };
    }

    private static int? Whole(Dictionary<string, string> header, string key) =>
        header.TryGetValue(key, out var text) && int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;

    private static (int, int)? Size(Dictionary<string, string> header) =>
        header.TryGetValue("window", out var text) && CommandLine.Parse(["--window", text]).Window is { } size ? size : null;

    private static DateTime? Clock(Dictionary<string, string> header) =>
        header.TryGetValue("clock", out var text) && ScriptHeader.TryClock(text, out var clock) ? clock : null;

    // A replay on another save plays on, but ends elsewhere: say so.
    private static void CheckSave(Dictionary<string, string> header, string data)
    {
        if (!header.TryGetValue("save", out var recorded)) return;
        if (ScriptHeader.SaveOf(Path.Combine(data, FilePreferences.FileName)) != recorded)
            Console.Error.WriteLine($"Gridwarden: the save in {data} is not the one this script was recorded from; its replay may end differently.");
    }

    private static List<ScriptCommand> ReadScript(string file)
    {
        try { return AutomationScript.Parse(File.ReadAllText(file)); }
        catch (ScriptError e) { throw new UsageError($"{file}: {e.Message}"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new UsageError($"option --script: cannot read '{file}' ({e.Message})"); }
    }

    private static void RegisterScenes(Runtime runtime, CommandLine o)
    {
        GameScenes.Register(runtime);
        if (o.LotteryTest)
        {
            runtime.Scenes.Register(LotteryTestScene.Definition);
            return;
        }
        if (o.Scene >= runtime.Scenes.Count)
            throw new UsageError($"option --scene: there is no scene {o.Scene} (scenes 0 to {runtime.Scenes.Count - 1})");
    }
}

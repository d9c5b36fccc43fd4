using Engine;
using Engine.RaylibBackend;

namespace Gridwarden.Desktop;

/// <summary>Checks the content, opens the window and runs the game. Exit codes: 0 done, 2 bad command line or no display, 3 bad content.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            if (options.Help)
            {
                options.PrintHelp();
                return 0;
            }
            var settings = Settings(options);
            ContentCheck.Run(new FileAssets(new DevLog(), settings.AssetsRoot));
            if (DisplayCheck.Problem() is { } noDisplay) return Fail(noDisplay, 2);
            using var host = new DesktopHost(settings, runtime => RegisterScenes(runtime, options));
            host.Run();
            return 0;
        }
        catch (UsageError e) { return Fail(e.Message, 2); }
        catch (ContentException e) { return Fail($"content error: {e.Message}", ContentException.ExitCode); }
        catch (ContentError e) { return Fail($"content error: {e.Message}", ContentException.ExitCode); }
    }

    private static int Fail(string message, int code)
    {
        Console.Error.WriteLine($"Gridwarden: {message}");
        return code;
    }

    private static HostSettings Settings(CommandLine o)
    {
        var data = Path.GetFullPath(o.DataFolder ?? DataFolder.Default());
        return new HostSettings
        {
            DataFolder = data,
            AssetsRoot = o.AssetsFolder == null ? null : Path.GetFullPath(o.AssetsFolder),
            Seed = o.Seed,
            WindowSize = o.Window,
            Speed = o.Speed,
            Script = o.ScriptFile == null ? null : ReadScript(o.ScriptFile),
            ShotsFolder = Path.GetFullPath(o.ShotsFolder ?? Path.Combine(data, "shots")),
            StartScene = o.LotteryTest ? GameScenes.Count : o.Scene,
        };
    }

    private static List<ScriptCommand> ReadScript(string file)
    {
        if (!File.Exists(file)) throw new UsageError($"option --script: no file '{file}'");
        try { return AutomationScript.Parse(File.ReadAllText(file)); }
        catch (ScriptError e) { throw new UsageError($"{file}: {e.Message}"); }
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

using RunTask = System.Threading.Tasks.Task<(long Total, long Loud)>;

namespace Window.Tests;

/// <summary>
/// Every scene played for three seconds of real time with its music on and off, all at once: the sound
/// goes on real time, so the runs wait side by side instead of one after another.
/// </summary>
public sealed class MusicRuns
{
    private static readonly int[] Scenes = [0, 1, 2];
    private readonly Dictionary<(int Scene, int Music), RunTask> runs = [];

    public MusicRuns()
    {
        foreach (var scene in Scenes)
            foreach (var music in new[] { 0, 1 })
                runs[(scene, music)] = System.Threading.Tasks.Task.Run(() => Listen(scene, music));
    }

    public (long Total, long Loud) Heard(int scene, int music) => runs[(scene, music)].GetAwaiter().GetResult();

    // Effects off in both runs, so only the music can be heard.
    private static (long Total, long Loud) Listen(int scene, int music)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            $"{{\"version\":1,\"values\":{{\"Music\":{music},\"Sound\":0,\"Guide\":1,\"Map1Story\":1,\"Map2Story\":1}}}}");
        File.WriteAllText(folder.File("listen.txt"), "wait 3\nquit\n");
        using var sink = new SoundSink(folder.Path);
        var run = DesktopRun.InWindowWithSound(folder.Path, DesktopRun.Limit, sink.Config,
            "--data", data, "--scene", scene.ToString(), "--script", "listen.txt");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        return sink.Heard();
    }
}

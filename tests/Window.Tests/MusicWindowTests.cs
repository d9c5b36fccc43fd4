namespace Window.Tests;

/// <summary>Each scene's music reaches the sound device of the real program, and the Music switch silences it.</summary>
[Collection("Window")]
public class MusicWindowTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachSceneIsHeardWithItsMusicOnAndSilentWithItOff(int scene)
    {
        Assert.True(Heard(scene, music: 1).Loud > 0, $"scene {scene} with its music on played only silence");
        var off = Heard(scene, music: 0);
        Assert.True(off.Total > 0, $"scene {scene} opened no sound device");
        Assert.Equal(0, off.Loud);
    }

    // Effects off in both runs, so only the music can be heard.
    private static (long Total, long Loud) Heard(int scene, int music)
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

using System.Diagnostics;
using System.Reflection;
using PrefsWriter;

namespace Engine.Tests.Services;

/// <summary>
/// Kills a process that saves in a tight loop at random moments and checks that every save it
/// reported as done is still there, whole, when the store is opened again.
/// </summary>
public sealed class PrefsCrashTests : IDisposable
{
    private readonly TempFolder dir = new();

    public void Dispose() => dir.Dispose();

    [Theory]
    [InlineData(25, 1)]
    [InlineData(100, 2)] // the long run: a hundred kills at random moments
    public void KilledWritersNeverLoseAReportedSave(int kills, int seed)
    {
        var random = new Random(seed);
        int reported = 0, waited = 0;
        for (int i = 0; i < kills; i++)
        {
            // Most kills land mid-loop; every fourth lands early, during start-up or the first save.
            bool early = i % 4 == 0;
            var delay = TimeSpan.FromMilliseconds(early ? random.Next(0, 250) : random.Next(0, 40));
            if (!early) waited++;
            reported = Math.Max(reported, RunAndKill(delay, waitForFirstSave: !early));
            var log = new DevLog(toStderr: false);
            var prefs = new FilePreferences(dir.Path, log);

            Assert.Empty(log.Recent);
            int counter = prefs.GetInt(WriterKeys.Counter);
            Assert.True(counter >= reported, $"kill {i}: store holds counter {counter}, the writer reported {reported}");
            AssertWholeSnapshot(prefs, counter);
        }
        // Each run that waited for a save moved the counter on, so this proves the writer really ran.
        Assert.True(reported >= waited, $"the writer reported counter {reported} after {waited} runs that each saved");
    }

    /// <summary>Every key of the window holds what the writer set with the latest counter that used it.</summary>
    private static void AssertWholeSnapshot(FilePreferences prefs, int counter)
    {
        for (int c = Math.Max(1, counter - WriterKeys.Window + 1); c <= counter; c++)
        {
            Assert.Equal(c, prefs.GetInt(WriterKeys.IntKey(c), -1));
            Assert.Equal(WriterKeys.Text(c), prefs.GetString(WriterKeys.TextKey(c)));
        }
    }

    /// <summary>Runs the writer, kills it after the delay and returns the last counter it reported.</summary>
    private int RunAndKill(TimeSpan delay, bool waitForFirstSave)
    {
        using var child = Process.Start(new ProcessStartInfo(DotnetHost(), [WriterPath(), dir.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        var output = new ChildOutput(child.StandardOutput);
        var errors = child.StandardError.ReadToEndAsync();
        if (waitForFirstSave) Assert.True(output.FirstLine.Wait(TimeSpan.FromSeconds(30)), "the writer never reported a save");
        Thread.Sleep(delay);
        child.Kill();
        child.WaitForExit();
        Assert.True(errors.Result.Length == 0, errors.Result);
        return output.LastCompleteNumber();
    }

    internal static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } p ? p : "dotnet";

    internal static string WriterPath()
    {
        var path = typeof(PrefsCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "PrefsWriterPath").Value!;
        Assert.True(File.Exists(path), $"the writer is not built at {path}");
        return path;
    }
}

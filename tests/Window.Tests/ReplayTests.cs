using System.Globalization;
using System.Text;

namespace Window.Tests;

/// <summary>
/// A random battle session is recorded with --record, then played again from the recording with the
/// same save folder contents: it ends with the same save file and the same final screenshot.
/// </summary>
public class ReplayTests
{
    // No Escape: a random tap on the pause window's home button would end the battle early.
    private static readonly string[] Keys = ["Digit1", "Digit2", "Digit3", "Q", "W", "E", "F"];

    /// <summary>Taps, drags and keys over the field, the cards and the draws; never on an ad's button.</summary>
    private static string RandomSession(int seed)
    {
        var random = new Random(seed);
        var script = new StringBuilder("wait 1\nkey Space\nwait 0.5\nkey Space\n");
        string At() => $"{random.Next(40, 900).ToString(CultureInfo.InvariantCulture)} {random.Next(450, 1880).ToString(CultureInfo.InvariantCulture)}";
        for (int i = 0; i < 40; i++)
        {
            script.Append(random.Next(4) switch
            {
                0 => $"click {At()}\n",
                1 => $"drag {At()} {At()} 0.3\n",
                2 => $"key {Keys[random.Next(Keys.Length)]}\n",
                _ => $"press {At()}\nkey {Keys[random.Next(Keys.Length)]}\nmove {At()}\nrelease\n",
            });
            script.Append(CultureInfo.InvariantCulture, $"wait {random.Next(1, 25) / 10.0}\n");
        }
        return script.Append("quit\n").ToString();
    }

    private static void Save(string data)
    {
        Directory.CreateDirectory(data);
        var today = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            $"{{\"version\":1,\"values\":{{\"Guide\":1,\"Map1Story\":1,\"Coin\":1000000,\"LastSignDay\":\"{today}\",\"GridLand0\":\"Saber2\",\"GridLand1\":\"Archer1\"}}}}\n");
    }

    [Fact]
    public void ARecordedRandomSessionReplaysToTheSameSaveAndTheSameLastPicture()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("session.txt"), RandomSession(21));
        Save(folder.File("recorded"));
        Save(folder.File("replayed"));
        // Sixteen logic frames a shown frame: the battle's ad still loads on real time long before the last
        // picture, in both runs, so its button looks the same in both.
        string[] common = ["--window", "540x960", "--speed", "16"];

        var recorded = DesktopRun.InWindow(folder.Path, ["--data", folder.File("recorded"), "--scene", "1", "--script", folder.File("session.txt"),
            "--record", folder.File("recording.txt"), "--shots", folder.File("shots-recorded"), .. common]);
        Assert.True(recorded.ExitCode == 0, recorded.Errors);
        var recording = File.ReadAllLines(folder.File("recording.txt"));
        Assert.Contains(recording, l => l.StartsWith("# seed: "));
        Assert.Contains(recording, l => l.StartsWith("# save: sha256 "));
        Assert.True(recording.Count(l => l.StartsWith("press ") || l.StartsWith("key ")) > 40, "the recording holds the session's input");

        // Seed, scene and clock come from the recording's header.
        var replayed = DesktopRun.InWindow(folder.Path, ["--data", folder.File("replayed"), "--script", folder.File("recording.txt"),
            "--shots", folder.File("shots-replayed"), .. common]);
        Assert.True(replayed.ExitCode == 0, replayed.Errors);
        Assert.DoesNotContain("not the one this script was recorded from", replayed.Errors);

        var save = File.ReadAllText(Path.Combine(folder.File("recorded"), "prefs.json"));
        Assert.DoesNotContain("\"Coin\":1000000,", save);
        Assert.Equal(save, File.ReadAllText(Path.Combine(folder.File("replayed"), "prefs.json")));
        // The same frame, after different frames before it (the replay shows fewer): a text may come from its
        // kept picture in one and glyph by glyph in the other, which differ by rounding only.
        var recordedShot = PngImage.Load(Path.Combine(folder.File("shots-recorded"), "final.png"));
        var replayedShot = PngImage.Load(Path.Combine(folder.File("shots-replayed"), "final.png"));
        Assert.Equal((recordedShot.Width, recordedShot.Height), (replayedShot.Width, replayedShot.Height));
        int apart = 0;
        for (int y = 0; y < recordedShot.Height; y++)
            for (int x = 0; x < recordedShot.Width; x++)
                if (!SceneShot.Near(recordedShot[x, y], SceneShot.Colour(replayedShot[x, y]), 4)) apart++;
        Assert.True(apart == 0, $"{apart} pixels of the last picture differ by more than rounding");
    }
}

/*
 * Plays the tutorial twice per window size: first on the headless host to learn where each touch
 * belongs, then in the real window from a script built out of those touches. GuideLayout supplies
 * the points and the waits, Play turns them into script lines and runs the program, and the test
 * judges the exit code, the save file and two screenshots. Both plays must keep the same timing,
 * or a touch can miss its step.
 */
using Engine;

namespace Window.Tests;

/// <summary>
/// The guided first battle played in the real window at three sizes by pressing the centre of each
/// step's spotlight (and dragging Saber onto Saber at the merge step): the tutorial must complete and
/// the battle go on. Set GRIDWARDEN_KEEP_SHOTS to a folder to keep each size's merge-step screenshot.
/// </summary>
public sealed class GuideWindowTests
{
    /// <summary>
    /// Event names in the order the measurement must meet them; a step added, dropped or reordered
    /// fails the comparison before any window opens.
    /// </summary>
    private static readonly string[] Steps = ["LowBtn", "WhiteCard", "Saber", "Step5", "Merge"];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 900)]
    [InlineData(1600, 900)]
    public void PressingTheCentreOfEverySpotlightFinishesTheTutorial(int width, int height)
    {
        var box = Letterbox.Fit(width, height);
        // Measured at the size of the picture inside the window, not of the window, because script
        // units count from the picture's corner.
        var touches = GuideLayout.Measure(box.Width, box.Height);
        Assert.Equal(Steps, touches.Select(t => t.Step));
        using var folder = new TempFolder();
        var run = Play(folder, width, height, touches);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        var save = SaveFile.Read(folder.File("data"));
        Assert.True(save.Has(SaveKeys.Guide) && save.Int(SaveKeys.Guide) == 1, $"{width}x{height}: the tutorial did not complete");
        Keep(folder, width, height);
        var merge = new SessionShot("merge", PngImage.Load(folder.File("shots/merge.png")));
        var after = new SessionShot("after", PngImage.Load(folder.File("shots/after.png")));
        Assert.True(after.ColourCount() > 8, $"{width}x{height}: the battle does not go on after the tutorial");
        Assert.True(merge.ColourCount() > 8, $"{width}x{height}: the merge step shows a blank picture");
    }

    private static DesktopRun Play(TempFolder folder, int width, int height, List<GuideLayout.Touch> touches)
    {
        Directory.CreateDirectory(folder.File("data"));
        // Guide is left out of the save, so the tutorial runs and the 1 read afterwards was
        // written by this run.
        File.WriteAllText(folder.File("data/prefs.json"), "{\"version\":1,\"values\":{\"Map1Story\":1}}\n");
        var script = new List<string> { $"wait {GuideLayout.StartSeconds}" };
        foreach (var t in touches)
        {
            // Taken before the drag is sent, so the picture shows the merge step still waiting for
            // it.
            if (t.Step == "Merge") script.Add("shot merge.png");
            script.Add(t.To is { } to
                ? $"drag {t.From.X:0} {t.From.Y:0} {to.X:0} {to.Y:0} {GuideLayout.DragSeconds}"
                : $"click {t.From.X:0} {t.From.Y:0}");
            script.Add($"wait {GuideLayout.StepSeconds}");
        }
        script.Add("wait 20");
        script.Add("shot after.png");
        script.Add("quit");
        File.WriteAllLines(folder.File("guide.txt"), script);
        return DesktopRun.InWindow(folder.Path, "--data", folder.File("data"), "--seed", "7", "--window", $"{width}x{height}",
            "--scene", "1", "--speed", DesktopRun.ScriptSpeed, "--shots", folder.File("shots"), "--script", folder.File("guide.txt"));
    }

    private static void Keep(TempFolder folder, int width, int height)
    {
        var target = Environment.GetEnvironmentVariable("GRIDWARDEN_KEEP_SHOTS");
        if (string.IsNullOrEmpty(target)) return;
        Directory.CreateDirectory(target);
        File.Copy(folder.File("shots/merge.png"), Path.Combine(target, $"guide-merge-{width}x{height}.png"), overwrite: true);
    }
}

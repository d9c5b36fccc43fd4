/*
 * Runs the built program on a temporary data folder and checks how the window's size is carried
 * from one run to the next. Each test scripts its runs through Play, then reads what they left in
 * the folder: the place file, the log and the screenshots, whose pixel size shows the window's
 * size.
 */
using System.Text.Json;
using Engine.RaylibBackend;

namespace Window.Tests;

/// <summary>The window opens where and as big as it was when the program last ended; the save never holds it.</summary>
public class WindowPlaceTests
{
    /// <summary>
    /// Calls with the same folder share its data, so a second call acts as the next start of the
    /// program; only the script is overwritten.
    /// </summary>
    private static DesktopRun Play(TempFolder folder, string script, params string[] more)
    {
        File.WriteAllText(folder.File("script.txt"), script);
        return DesktopRun.InWindow(folder.Path, ["--data", folder.File("data"), "--shots", folder.File("shots"),
            "--script", folder.File("script.txt"), .. more]);
    }

    [Fact]
    public void TheNextRunOpensAtTheSizeTheLastOneEndedWith()
    {
        using var folder = new TempFolder();
        var first = Play(folder, "wait 0.1\nquit\n", "--window", "500x880");
        Assert.True(first.ExitCode == 0, first.Errors);
        var kept = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.File("data"), WindowPlace.FileName))).RootElement;
        Assert.Equal((500, 880), (kept.GetProperty("width").GetInt32(), kept.GetProperty("height").GetInt32()));

        // No --window this time, so the size can only come from the file the first run left.
        var second = Play(folder, "wait 0.1\nshot next.png\nquit\n");
        Assert.True(second.ExitCode == 0, second.Errors);
        var shot = PngImage.Load(Path.Combine(folder.File("shots"), "next.png"));
        Assert.Equal((500, 880), (shot.Width, shot.Height));
    }

    /// <summary>
    /// One text is not JSON at all; the other parses but holds an impossible size.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":5,\"height\":99999}")]
    public void ADamagedPlaceIsReportedAndTheWindowOpensAtItsDefaultSize(string text)
    {
        using var folder = new TempFolder();
        // The program has not run yet, so its data folder must be made before the file is planted.
        Directory.CreateDirectory(folder.File("data"));
        File.WriteAllText(Path.Combine(folder.File("data"), WindowPlace.FileName), text);
        var run = Play(folder, "wait 0.1\nshot default.png\nquit\n");
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains(WindowPlace.FileName, File.ReadAllText(Path.Combine(folder.File("data"), "gridwarden.log")));
        var shot = PngImage.Load(Path.Combine(folder.File("shots"), "default.png"));
        // Only the 9:16 shape is checked, not a fixed size: a height of 800 needs a width of 450.
        Assert.Equal(540 * shot.Height / 960, shot.Width);
    }

    [Fact]
    public void F11FillsTheScreenAndBackAndAFullScreenEndIsNotRemembered()
    {
        using var folder = new TempFolder();
        // Three presses of F11: into full screen, back to the window, and into full screen again,
        // so that the run ends there.
        var run = Play(folder, "wait 0.3\nkey F11\nwait 0.3\nshot full.png\nkey F11\nwait 0.3\nshot back.png\nkey F11\nwait 0.3\nquit\n",
            "--window", "540x960");
        Assert.True(run.ExitCode == 0, run.Errors);
        var full = PngImage.Load(Path.Combine(folder.File("shots"), "full.png"));
        var back = PngImage.Load(Path.Combine(folder.File("shots"), "back.png"));
        Assert.Equal((1280, 1024), (full.Width, full.Height));
        Assert.Equal((540, 960), (back.Width, back.Height));
        // The folder started empty, so a file here could only come from this run.
        Assert.False(File.Exists(Path.Combine(folder.File("data"), WindowPlace.FileName)), "a full-screen size is no window size to open at");
    }
}

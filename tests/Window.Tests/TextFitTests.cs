namespace Window.Tests;

/// <summary>Every text that shrinks to fit, measured with the window's own fonts, fits its box in all six languages.</summary>
public class TextFitTests
{
    [Fact]
    public void EveryLabelFitsItsBoxInEveryLanguageWithTheWindowsFonts()
    {
        using var folder = new TempFolder();
        var run = DesktopRun.InWindow(folder.Path, "--data", folder.File("data"), "--text-fit", folder.File("fit.txt"));
        Assert.Equal(0, run.ExitCode);
        var report = File.ReadAllLines(folder.File("fit.txt"));
        var summary = report[^1];
        Assert.EndsWith("6 languages; 0 overflowing.", summary);
        Assert.True(int.Parse(summary.Split(' ')[0]) > 300, summary);
        Assert.Single(report);
    }
}

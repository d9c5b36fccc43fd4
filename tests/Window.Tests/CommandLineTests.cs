namespace Window.Tests;

[Collection("Window")]
public class CommandLineTests
{
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--seed", "option --seed needs a value")]
    [InlineData("--seed x", "option --seed needs a whole number")]
    [InlineData("--speed 0", "option --speed needs a whole number of at least 1, got '0'")]
    [InlineData("--window 540", "option --window needs WIDTHxHEIGHT")]
    [InlineData("--window 10x10", "option --window needs WIDTHxHEIGHT")]
    [InlineData("--scene -1", "option --scene needs a whole number of at least 0")]
    [InlineData("--assets nowhere", "option --assets: no folder 'nowhere'")]
    [InlineData("--script missing.txt", "option --script: no file 'missing.txt'")]
    public void ABadOptionIsNamedAndExitsWithTwo(string args, string message)
    {
        using var folder = new TempFolder();
        var run = DesktopRun.Headless(folder.Path, args.Split(' '));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }

    [Fact]
    public void ABadScriptLineIsNamedByNumberAndExitsWithTwo()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("bad.txt"), "# fine\nwait 1\nclick 10\n");
        var run = DesktopRun.Headless(folder.Path, "--script", "bad.txt");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("bad.txt: script line 3: 'click' takes 2 values, got 1", run.Errors);
    }

    [Fact]
    public void WithoutADisplayTheProgramSaysWhatIsMissingInsteadOfCrashing()
    {
        using var folder = new TempFolder();
        var run = DesktopRun.Headless(folder.Path, "--test-scene", "--data", folder.File("data"));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("No display", run.Errors);
    }

    [Fact]
    public void TheNoDisplayMessageNamesTheReadmesCommandUnderAVirtualScreen()
    {
        using var folder = new TempFolder();
        var run = DesktopRun.Headless(folder.Path, "--data", folder.File("data"));
        const string command = "dotnet run --project src/Game.Desktop -c Release";
        Assert.Contains("xvfb-run -a " + command, run.Errors);
        var readme = File.ReadAllText(Path.Combine(RepoRoot(), "README.md"));
        Assert.Contains("    " + command + "\n", readme);
        Assert.Contains("    " + command + " -- [options]", readme);
    }

    [Fact]
    public void WithoutASoundDeviceTheAudioLibraryStaysQuietAndTheGameSaysSoOnce()
    {
        using var folder = new TempFolder();
        var config = folder.File("no-card.conf");
        File.WriteAllText(config, "pcm.!default { type hw card 9 }\nctl.!default { type hw card 9 }\n");
        File.WriteAllText(folder.File("quit.txt"), "wait 1\nquit\n");
        var run = DesktopRun.InWindowWithSound(folder.Path, DesktopRun.Limit, config, "--data", folder.File("data"), "--script", "quit.txt");
        Assert.Equal(0, run.ExitCode);
        var lines = (run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, l => l.Contains("ALSA") || l.Contains("AUDIO:"));
        Assert.Single(lines, l => l.Contains("No audio device"));
    }

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Gridwarden.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("the tests run outside the repository");
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        using var folder = new TempFolder();
        var run = DesktopRun.Headless(folder.Path, "--help");
        Assert.Equal(0, run.ExitCode);
        foreach (var option in new[] { "--assets", "--data", "--seed", "--window", "--speed", "--script", "--shots", "--scene", "--test-scene", "--lottery-test" })
            Assert.Contains(option, run.Output);
    }
}

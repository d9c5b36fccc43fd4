/*
 * Starts the built program with unusual arguments or surroundings and checks its exit code and the
 * text it prints. Each test works in its own TempFolder, which is also where relative names such
 * as bad.txt are looked up. Code 2 covers both a bad option and a missing display, so the tests
 * tell them apart by message; code 0 marks a normal end.
 */
namespace Window.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Arguments are split at spaces, so "--seed x" becomes two and a row cannot hold a value
    /// containing a space. The speed and window rows sit just outside the limits: 0 and 101 for 1
    /// to 100, and 4097 for a maximum of 4096.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "Unrecognized command or argument '--bogus'")]
    [InlineData("--seed", "Required argument missing for option: '--seed'")]
    [InlineData("--seed x", "option --seed needs a whole number, got 'x'")]
    [InlineData("--speed 0", "option --speed needs a whole number from 1 to 100, got '0'")]
    [InlineData("--speed 101", "option --speed needs a whole number from 1 to 100, got '101'")]
    [InlineData("--window 540", "option --window needs WIDTHxHEIGHT")]
    [InlineData("--window 10x10", "option --window needs WIDTHxHEIGHT")]
    [InlineData("--window 4097x900", "option --window needs WIDTHxHEIGHT in pixels (100x100 to 4096x4096)")]
    [InlineData("--scene -1", "option --scene needs a whole number of at least 0")]
    [InlineData("--assets nowhere", "option --assets: no folder 'nowhere'")]
    [InlineData("--script missing.txt", "option --script: no file 'missing.txt'")]
    [InlineData("--data bad.txt", "option --data: 'bad.txt' is a file, not a folder")]
    [InlineData("--shots bad.txt", "option --shots: 'bad.txt' is a file, not a folder")]
    public void ABadOptionIsNamedAndExitsWithTwo(string args, string message)
    {
        using var folder = new TempFolder();
        // Gives the --data and --shots rows a name that exists but is a file.
        File.WriteAllText(folder.File("bad.txt"), "");
        var run = DesktopRun.Headless(folder.Path, args.Split(' '));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
        Assert.Contains("See --help", run.Errors);
    }

    [Fact]
    public void AnEmptyDataFolderNameIsRefused()
    {
        using var folder = new TempFolder();
        var run = DesktopRun.Headless(folder.Path, "--data", "");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("option --data needs a folder, got an empty name", run.Errors);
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
        var run = DesktopRun.Headless(folder.Path, "--data", folder.File("data"));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("No display", run.Errors);
    }

    /// <summary>
    /// One constant is checked against both the program's message and the README, so changing the
    /// command in only one place fails here. The four leading spaces match an indented code block.
    /// </summary>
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
        // Points ALSA's default device at card 9, so opening sound fails if the machine has no
        // such card.
        File.WriteAllText(config, "pcm.!default { type hw card 9 }\nctl.!default { type hw card 9 }\n");
        File.WriteAllText(folder.File("quit.txt"), "wait 1\nquit\n");
        var run = DesktopRun.InWindowWithSound(folder.Path, DesktopRun.Limit, config, "--data", folder.File("data"), "--script", "quit.txt");
        Assert.Equal(0, run.ExitCode);
        // Both streams are joined, so a notice printed once on each would count as two and fail.
        var lines = (run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, l => l.Contains("ALSA") || l.Contains("AUDIO:"));
        Assert.Single(lines, l => l.Contains("No audio device"));
    }

    /// <summary>
    /// Climbs from the test program's folder to the nearest parent that holds the solution file.
    /// </summary>
    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Gridwarden.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("the tests run outside the repository");
    }

    [Fact]
    public void ADisplayWithNoServerBehindItIsNamedInsteadOfCrashing()
    {
        using var folder = new TempFolder();
        var run = DesktopRun.WithDisplay(folder.Path, ":" + UnusedDisplayNumber(), "--data", folder.File("data"));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("no X server answers there", run.Errors);
    }

    /// <summary>
    /// Takes the first number from 700 to 799 with neither a socket nor a lock file, the two traces
    /// an X server leaves. First throws if all are taken.
    /// </summary>
    private static int UnusedDisplayNumber() =>
        Enumerable.Range(700, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));

    /// <summary>
    /// Help goes to standard output, unlike the refusals above. A new option is covered only once
    /// it is added to this list.
    /// </summary>
    [Fact]
    public void HelpListsEveryOption()
    {
        using var folder = new TempFolder();
        var run = DesktopRun.Headless(folder.Path, "--help");
        Assert.Equal(0, run.ExitCode);
        foreach (var option in new[] { "--assets", "--data", "--seed", "--window", "--speed", "--script", "--shots", "--scene", "--lottery-test" })
            Assert.Contains(option, run.Output);
    }
}

namespace Window.Tests;

/// <summary>
/// The built program started on a data folder that a broken machine or a careless user left unusable.
/// It runs as an ordinary player would (not as root), says what is wrong in one line, exits with 2
/// before it needs a display, and leaves every file as it was.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class StartupFaultTests
{
    private const int Nobody = 65534;
    private const string GoodSave = """{"version":1,"values":{"Coin":4321}}""";

    [Theory]
    [InlineData("unreadable save", "prefs.json cannot be read by this user")]
    [InlineData("read-only folder", "cannot be written")]
    [InlineData("folder that cannot be made", "cannot be made")]
    [InlineData("damaged save in a read-only folder", "cannot be written")]
    public void AnUnusableDataFolderIsNamedAndExitsWithTwoTouchingNothing(string fault, string message)
    {
        using var folder = new TempFolder();
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
        var data = Prepare(folder, fault);
        var before = Snapshot(folder.Path);

        var run = DesktopRun.AsPlayer(folder.Path, "--data", data);
        if (run == null) return; // no ordinary user can run the program on this machine

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
        Assert.DoesNotContain("   at ", run.Errors); // a message, not a stack trace
        Assert.Equal(before, Snapshot(folder.Path));
    }

    [Fact]
    public void AnUnexpectedFaultIsLoggedTheGameSavedAndTheExitCodeIsOne()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("fault.txt"), "wait 0.5\nfail\n");
        var data = folder.File("data");

        var run = DesktopRun.InWindow(folder.Path, "--data", data, "--script", "fault.txt", "--scene", "1");

        Assert.Equal(1, run.ExitCode);
        var log = File.ReadAllText(Path.Combine(data, "gridwarden.log"));
        Assert.Contains("stopped on an unexpected fault", log);
        Assert.Contains("script line 2 asked for a fault", log);
        Assert.Contains("stopped on an unexpected fault", run.Errors);
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")), "the save was not written");
    }

    [Fact]
    public void OnAFullDiskTheGamePlaysOnAndSaysProgressCannotBeSaved()
    {
        if (Environment.UserName != "root") return; // mounting a small disk needs root; CI runs as root
        using var folder = new TempFolder();
        var disk = folder.File("disk");
        Directory.CreateDirectory(disk);
        Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", disk);
        try
        {
            var data = Path.Combine(disk, "data");
            Directory.CreateDirectory(data);
            Fill(Path.Combine(disk, "filler"));
            File.WriteAllText(folder.File("play.txt"), "wait 3\nshot full.png\nquit\n");

            var run = DesktopRun.InWindow(folder.Path, "--data", data, "--speed", DesktopRun.ScriptSpeed, "--shots", folder.File("shots"), "--script", "play.txt");

            Assert.Equal(0, run.ExitCode);
            Assert.Contains("Could not save progress", run.Errors);
            Assert.Contains("No space left on device", run.Errors);
            Assert.True(File.Exists(folder.File("shots/full.png")), "the game did not play on");
        }
        finally { Run("umount", disk); }
    }

    private static void Fill(string path)
    {
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try { while (true) filler.Write(block); }
        catch (IOException) { } // the disk is full
    }

    private static void Run(string program, params string[] args)
    {
        using var p = System.Diagnostics.Process.Start(program, args)!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    private static string Prepare(TempFolder folder, string fault)
    {
        if (fault == "folder that cannot be made")
        {
            Directory.CreateDirectory(folder.File("locked")); // the root user's, open to read only
            return folder.File("locked/data");
        }
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        var save = Path.Combine(data, "prefs.json");
        File.WriteAllText(save, fault.StartsWith("damaged") ? "{\"version\":1,\"val" : GoodSave);
        Own(save);
        Own(data);
        if (fault == "unreadable save") File.SetUnixFileMode(save, UnixFileMode.None);
        else File.SetUnixFileMode(data, (UnixFileMode)0b101_101_101);
        return data;
    }

    /// <summary>Gives the file to the user the program runs as, so only its mode keeps the program out.</summary>
    private static void Own(string path)
    {
        if (Environment.UserName != "root") return;
        var chown = System.Diagnostics.Process.Start("chown", [$"{Nobody}:{Nobody}", path])!;
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }

    private static string Snapshot(string root) => string.Join("\n",
        Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Where(p => !p.EndsWith(".conf")).Order()
            .Select(p => $"{p} {File.GetUnixFileMode(p)} {(File.Exists(p) ? File.ReadAllText(p) : "<folder>")}"));
}

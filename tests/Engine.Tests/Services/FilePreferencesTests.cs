/*
 * Checks how FilePreferences loads, saves and recovers prefs.json in a temporary folder. Most
 * tests plant files or damage the folder, call Open, which acts as a restart of the game, and then
 * look at the values, the files left behind and the lines in the log. Setters change memory only,
 * and Flush writes to disk, so a test must flush before it reopens the store or reads the file.
 * The fixed clock makes the names of set-aside files predictable. One test runs the separate
 * writer program under strace to see the order of its system calls.
 */
namespace Engine.Tests.Services;

public sealed class FilePreferencesTests : IDisposable
{
    /// <summary>
    /// Written in the exact compact form that Flush produces, so a recovered file can be compared
    /// with it as text.
    /// </summary>
    private const string Good = """{"version":1,"values":{"Coin":500,"LanguageType":"Arabic"}}""";
    /// <summary>
    /// The suffix is the time of the clock below, so the two must change together.
    /// </summary>
    private const string AsideName = "prefs.json.corrupt-20261223-100000";

    private readonly TempFolder dir = new();
    private readonly DevLog log = new(toStderr: false);
    private readonly ManualClock clock = new(new DateTime(2026, 12, 23, 10, 0, 0));

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// Stores opened in one test share the log and the clock: log lines add up across openings, and
    /// files set aside get the same timestamp.
    /// </summary>
    private FilePreferences Open() => new(dir.Path, log, clock);

    [Fact]
    public void ValuesSurviveAReopenWithTheirKind()
    {
        var prefs = Open();
        prefs.SetInt("Coin", -7);
        prefs.SetString("Count", "123");
        prefs.SetString("Empty", "");
        prefs.SetString("Quote", "a \"b\" \\ é 中");
        prefs.Flush();

        var again = Open();
        Assert.Equal(prefs.Snapshot(), again.Snapshot());
        Assert.Equal(0, again.GetInt("Count"));          // a text is never read as a number
        Assert.Equal("x", again.GetString("Coin", "x")); // nor a number as a text
        Assert.True(again.HasKey("Empty"));
    }

    [Fact]
    public void TheFileHasTheDocumentedShape()
    {
        var prefs = Open();
        prefs.SetInt("Coin", 2000);
        prefs.SetString("LanguageType", "English");
        prefs.Flush();
        Assert.Equal("""{"version":1,"values":{"Coin":2000,"LanguageType":"English"}}""", System.IO.File.ReadAllText(prefs.FilePath));
    }

    [Fact]
    public void OnlyChangesAreWritten()
    {
        var prefs = Open();
        prefs.Flush();
        // Flushing an untouched store creates no file at all.
        Assert.Empty(dir.Names());

        prefs.SetInt("Coin", 1);
        prefs.Flush();
        prefs.SetInt("Coin", 1);
        Assert.False(prefs.IsDirty);
        prefs.SetString("Coin", "1"); // a change of kind is a change
        Assert.True(prefs.IsDirty);
    }

    [Fact]
    public void EachWriteKeepsThePreviousFileAsBackup()
    {
        var prefs = Open();
        prefs.SetInt("Coin", 1);
        prefs.Flush();
        prefs.SetInt("Coin", 2);
        prefs.Flush();

        // The first save had no earlier file to keep; the second turned it into the backup. No
        // temporary file remains.
        Assert.Equal(["prefs.json", "prefs.json.bak"], dir.Names());
        Assert.Contains("\"Coin\":1", System.IO.File.ReadAllText(prefs.BackupPath));
        Assert.Contains("\"Coin\":2", System.IO.File.ReadAllText(prefs.FilePath));
    }

    [Fact]
    public void AStrayTemporaryFileIsIgnoredAndRemoved()
    {
        System.IO.File.WriteAllText(dir.File("prefs.json"), Good);
        // Looks like a write that was cut short. The complete main file wins, and the leftover is
        // not worth a log line.
        System.IO.File.WriteAllText(dir.File("prefs.json.tmp"), """{"version":1,"val""");

        Assert.Equal(500, Open().GetInt("Coin"));
        Assert.Equal(["prefs.json"], dir.Names());
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// Pairs the content of a main file with a piece of the reason the log must give. Good[..30]
    /// stops right after the Coin key's colon, so the JSON ends where a value is due.
    /// </summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "", "empty" },
        { Good[..30], "not valid JSON" },
        { "\u0001\u0002garbage", "not valid JSON" },
        { "[1,2]", "top level is not an object" },
        { """{"values":{}}""", "no \"version\"" },
        { """{"version":2,"values":{}}""", "unknown version 2" },
        { """{"version":1,"values":[]}""", "no \"values\" object" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableFileIsSetAsideAndTheBackupUsed(string content, string reason)
    {
        System.IO.File.WriteAllText(dir.File("prefs.json"), content);
        System.IO.File.WriteAllText(dir.File("prefs.json.bak"), Good);

        var prefs = Open();

        Assert.Equal(500, prefs.GetInt("Coin"));
        Assert.Equal("Arabic", prefs.GetString("LanguageType"));
        // The bad file is kept unchanged under its new name, so nothing in it is lost by the
        // recovery.
        Assert.Equal(content, System.IO.File.ReadAllText(dir.File(AsideName)));
        // Single also fails on a second match, so the damage must be reported in exactly one error
        // line that holds both the reason and the new name.
        var line = Assert.Single(log.Recent, l => l.Contains("[error]"));
        Assert.Contains(reason, line);
        Assert.Contains(AsideName, line);
        Assert.Contains(log.Recent, l => l.Contains("restored from the backup"));

        prefs.Flush(); // recovery writes a good file back even before any change
        Assert.Equal(Good, System.IO.File.ReadAllText(prefs.FilePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAReadableBackupProgressStartsEmpty(bool corruptBackup)
    {
        System.IO.File.WriteAllText(dir.File("prefs.json"), "{");
        // An unreadable backup is set aside under its own name too, next to the main file's.
        if (corruptBackup) System.IO.File.WriteAllText(dir.File("prefs.json.bak"), "}");

        var prefs = Open();

        Assert.Empty(prefs.Snapshot());
        Assert.Equal("{", System.IO.File.ReadAllText(dir.File(AsideName)));
        if (corruptBackup) Assert.Equal("}", System.IO.File.ReadAllText(dir.File("prefs.json.bak.corrupt-20261223-100000")));
        Assert.Contains(log.Recent, l => l.Contains("starts afresh"));
    }

    [Fact]
    public void AnEarlierAsideFileIsNeverOverwritten()
    {
        System.IO.File.WriteAllText(dir.File(AsideName), "first");
        // The plain name is already taken by "first", so numbering begins at 2: the first pass
        // ends in -2, and the second, finding that taken as well, in -3.
        for (int i = 2; i <= 3; i++)
        {
            System.IO.File.WriteAllText(dir.File("prefs.json"), "bad" + i);
            Open();
            Assert.Equal("bad" + i, System.IO.File.ReadAllText(dir.File($"{AsideName}-{i}")));
        }
        Assert.Equal("first", System.IO.File.ReadAllText(dir.File(AsideName)));
    }

    /// <summary>
    /// The two long integers lie one step outside the range of int, at 2147483647 + 1 and
    /// -2147483648 - 1. The others are numbers that are no int, or JSON kinds that are neither
    /// number nor text.
    /// </summary>
    [Theory]
    [InlineData("1e30")]
    [InlineData("2147483648")]
    [InlineData("-2147483649")]
    [InlineData("1.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"a\":1}")]
    public void ABadValueCostsOnlyItsOwnKey(string bad)
    {
        var original = """{"version":1,"values":{"Level":3,"Coin":""" + bad + ""","LanguageType":"Arabic"}}""";
        System.IO.File.WriteAllText(dir.File("prefs.json"), original);

        var prefs = Open();

        Assert.Equal(3, prefs.GetInt("Level"));
        Assert.Equal("Arabic", prefs.GetString("LanguageType"));
        Assert.False(prefs.HasKey("Coin"));
        Assert.Contains(log.Recent, l => l.Contains("[warning]") && l.Contains("\"Coin\"") && l.Contains("dropped"));
        // Although the other keys stay in use, the whole original is kept aside, because the next
        // save drops the bad value for good.
        Assert.Equal(original, System.IO.File.ReadAllText(dir.File(AsideName)));
        // Nothing was set since loading, so dropping a value must by itself mark the store for
        // writing. The remaining keys keep their order from the file.
        prefs.Flush();
        Assert.Equal("""{"version":1,"values":{"Level":3,"LanguageType":"Arabic"}}""", System.IO.File.ReadAllText(prefs.FilePath));
    }

    [Fact]
    public void AValueOfTheWrongKindIsLoggedAndDroppedWithTheOriginalKept()
    {
        const string original = """{"version":1,"values":{"Level":3,"Coin":"500"}}""";
        System.IO.File.WriteAllText(dir.File("prefs.json"), original);
        var prefs = Open();

        // Both values are valid JSON, so loading accepts them. The mismatch shows only when a
        // getter asks for the other kind: it returns the caller's default and removes the key,
        // which leaves the snapshot empty.
        Assert.Equal(7, prefs.GetInt("Coin", 7));
        Assert.Equal("x", prefs.GetString("Level", "x"));

        Assert.Empty(prefs.Snapshot());
        // The log line carries the lost value as well as its key.
        Assert.Contains(log.Recent, l => l.Contains("\"Coin\" (500)") && l.Contains("dropped"));
        Assert.Contains(log.Recent, l => l.Contains("\"Level\" (3)") && l.Contains("dropped"));
        Assert.Equal(original, System.IO.File.ReadAllText(dir.File(AsideName)));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetriedAtTheNextChange()
    {
        var prefs = Open();
        prefs.SetInt("Coin", 9);
        Directory.Delete(dir.Path, recursive: true); // nowhere to write

        prefs.Flush();
        // The second flush must add no second error line, while the change stays pending.
        prefs.Flush();
        Assert.True(prefs.IsDirty);
        Assert.True(prefs.SaveFailing);
        Assert.Single(log.Recent, l => l.Contains("Could not save progress"));

        Directory.CreateDirectory(dir.Path);
        // The folder is back, but only a new change triggers another attempt, so the value 9 is
        // still unsaved here.
        prefs.Flush();
        Assert.Empty(dir.Names()); // no change since the failure: no new try every frame

        // A different value is needed, since setting an equal one does not count as a change.
        prefs.SetInt("Coin", 10);
        prefs.Flush();
        Assert.False(prefs.SaveFailing);
        Assert.Equal(10, Open().GetInt("Coin"));
    }

    [Theory]
    [InlineData("prefs.json.tmp")]
    [InlineData("prefs.json.bak")]
    [InlineData("prefs.json")]
    public void AFolderInThePlaceOfAStoreFileIsMovedAsideAndSavesGoOn(string blocked)
    {
        var prefs = Open();
        prefs.SetInt("Coin", 1);
        prefs.Flush();
        // The temporary file is normally gone by now, and so far there is no backup; File.Delete
        // ignores a missing file.
        System.IO.File.Delete(dir.File(blocked));
        // The folder is given contents, so it cannot be removed as an empty one, and the test can
        // prove that they survive the move.
        Directory.CreateDirectory(dir.File(blocked + "/inside"));
        System.IO.File.WriteAllText(dir.File(blocked + "/inside/keep.txt"), "mine");

        prefs = Open();
        prefs.SetInt("Coin", 2);
        prefs.Flush();
        // The second save also has a previous file to keep, so the main, temporary and backup
        // paths are all used after the blockage.
        prefs.SetInt("Coin", 3);
        prefs.Flush();

        Assert.False(prefs.SaveFailing);
        Assert.Equal(3, Open().GetInt("Coin"));
        Assert.Equal("mine", System.IO.File.ReadAllText(dir.File($"{blocked}.corrupt-20261223-100000/inside/keep.txt")));
        Assert.Contains(log.Recent, l => l.Contains("A folder stood in the place of"));
    }

    [Fact]
    public void ASaveSyncsTheFolderAfterTheRename()
    {
        var trace = dir.File("trace.txt");
        var data = dir.File("data");
        RunTraced(trace, PrefsCrashTests.DotnetHost(), PrefsCrashTests.WriterPath(), data, "3");
        var lines = System.IO.File.ReadAllLines(trace);
        // Takes the last rename that mentions the store, so the search below sees only calls made
        // after the final save was put in place.
        int rename = Array.FindLastIndex(lines, l => l.Contains("rename") && l.Contains("prefs.json"));
        Assert.True(rename >= 0, "the writer renamed no save");
        // Captures the descriptor that openat returned for the folder itself: a line ending in "=
        // 21" gives 21. The closing quote after the path keeps files inside the folder from
        // matching.
        var folderOpen = new System.Text.RegularExpressions.Regex($"openat\\(AT_FDCWD, \"{System.Text.RegularExpressions.Regex.Escape(data)}\", O_RDONLY[^)]*\\) = (\\d+)");
        var fd = lines.Skip(rename).Select(l => folderOpen.Match(l)).FirstOrDefault(m => m.Success)?.Groups[1].Value;
        Assert.True(fd != null, "the folder was not opened after the rename");
        // The sync must be on that same descriptor and must have returned 0. A rename is sure to
        // outlast a power cut only once its folder is synced.
        Assert.Contains(lines.Skip(rename), l => l.Contains($"fsync({fd})") && l.EndsWith("= 0"));
    }

    /// <summary>Runs a program under strace, writing the calls that save a file to <paramref name="trace"/>.</summary>
    private static void RunTraced(string trace, params string[] command)
    {
        var strace = new[] { "/usr/bin/strace", "/bin/strace" }.FirstOrDefault(System.IO.File.Exists)
            ?? throw new Xunit.Sdk.XunitException("strace is missing: apt-get install -y strace (test.sh installs it)");
        // -f follows threads and child processes, which matters because .NET may save on any
        // thread. -o keeps the trace out of the error stream, which is shown if the writer fails.
        var info = new System.Diagnostics.ProcessStartInfo(strace, ["-f", "-qq", "-e", "trace=rename,renameat,renameat2,fsync,openat", "-o", trace, .. command])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        using var p = System.Diagnostics.Process.Start(info)!;
        // Error output is drained in the background; reading the streams one after the other could
        // leave the child stuck on a full pipe.
        var errors = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), "the traced writer did not finish");
        Assert.True(p.ExitCode == 0, errors.Result);
    }

    /// <summary>
    /// Only an absolute path is honoured; an empty, missing or relative one falls back to
    /// .local/share under the home folder.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/u", "/data/Gridwarden")]
    [InlineData("", "/home/u", "/home/u/.local/share/Gridwarden")]
    [InlineData(null, "/home/u", "/home/u/.local/share/Gridwarden")]
    [InlineData("relative/dir", "/home/u", "/home/u/.local/share/Gridwarden")]
    public void TheDefaultDataFolderFollowsXdg(string? xdg, string home, string expected) =>
        Assert.Equal(expected, DataFolder.Resolve(xdg, home));
}

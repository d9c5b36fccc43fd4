/*
 * Checks how FilePreferences keeps integers and texts in prefs.json and how it recovers when that
 * file cannot be read. Tests put files in a temporary folder, call Open to load them, then compare
 * values, file names, contents and log lines. Changes stay in memory until Flush writes them, and
 * a second Open on the same folder plays the part of a restart. The clock is set by hand, which
 * makes the names of files set aside predictable.
 */
namespace Engine.Tests.Services;

public sealed class FilePreferencesTests : IDisposable
{
    /// <summary>
    /// Serves both as valid input and as the exact text expected back after a recovery, so its
    /// spacing and key order matter.
    /// </summary>
    private const string Good = """{"version":1,"values":{"Coin":500,"LanguageType":"Arabic"}}""";
    /// <summary>
    /// The digits are the time given to clock below, from year to second; change the two together.
    /// </summary>
    private const string AsideName = "prefs.json.corrupt-20261223-100000";

    private readonly TempFolder dir = new();
    private readonly DevLog log = new(toStderr: false);
    private readonly ManualClock clock = new(new DateTime(2026, 12, 23, 10, 0, 0));

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// Each call makes a new instance that reads the folder again, sharing only the log and the
    /// clock with earlier ones.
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
        // With nothing set there is nothing to save, so not even an empty file may appear.
        prefs.Flush();
        Assert.Empty(dir.Names());

        prefs.SetInt("Coin", 1);
        prefs.Flush();
        // Setting an equal value of the same kind must leave nothing to write.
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

        Assert.Equal(["prefs.json", "prefs.json.bak"], dir.Names());
        // The backup is one write behind: after flushing 1 and then 2 it holds 1.
        Assert.Contains("\"Coin\":1", System.IO.File.ReadAllText(prefs.BackupPath));
        Assert.Contains("\"Coin\":2", System.IO.File.ReadAllText(prefs.FilePath));
    }

    [Fact]
    public void AStrayTemporaryFileIsIgnoredAndRemoved()
    {
        System.IO.File.WriteAllText(dir.File("prefs.json"), Good);
        // Looks like a write that stopped halfway. Since prefs.json itself is whole, the leftover
        // is dropped without a log line.
        System.IO.File.WriteAllText(dir.File("prefs.json.tmp"), """{"version":1,"val""");

        Assert.Equal(500, Open().GetInt("Coin"));
        Assert.Equal(["prefs.json"], dir.Names());
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// Each row pairs file content with a piece of the reason that must be logged. Good[..30] ends
    /// right after "Coin": and so lacks its value; 4294967296 is 2 to the power 32, too large for
    /// an int. One value that is neither an int nor a text makes the whole file unreadable, and the
    /// reason names its key.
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
        { """{"version":1,"values":{"Coin":true}}""", "\"Coin\"" },
        { """{"version":1,"values":{"Coin":1.5}}""", "\"Coin\"" },
        { """{"version":1,"values":{"Coin":4294967296}}""", "\"Coin\"" },
        { """{"version":1,"values":{"Coin":{"a":1}}}""", "\"Coin\"" },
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
        // The bad file is kept under the new name with its content unchanged, so nothing is lost
        // by the recovery.
        Assert.Equal(content, System.IO.File.ReadAllText(dir.File(AsideName)));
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
        if (corruptBackup) System.IO.File.WriteAllText(dir.File("prefs.json.bak"), "}");

        var prefs = Open();

        Assert.Empty(prefs.Snapshot());
        Assert.Equal("{", System.IO.File.ReadAllText(dir.File(AsideName)));
        // An unreadable backup is set aside too, under its own name with the same time suffix.
        if (corruptBackup) Assert.Equal("}", System.IO.File.ReadAllText(dir.File("prefs.json.bak.corrupt-20261223-100000")));
        Assert.Contains(log.Recent, l => l.Contains("starts afresh"));
    }

    [Fact]
    public void AnEarlierAsideFileIsNeverOverwritten()
    {
        System.IO.File.WriteAllText(dir.File(AsideName), "first");
        // The clock does not move, so the plain name is taken in both rounds: "bad2" goes to the
        // name ending in -2, and "bad3" to -3 because -2 now exists as well.
        for (int i = 2; i <= 3; i++)
        {
            System.IO.File.WriteAllText(dir.File("prefs.json"), "bad" + i);
            Open();
            Assert.Equal("bad" + i, System.IO.File.ReadAllText(dir.File($"{AsideName}-{i}")));
        }
        Assert.Equal("first", System.IO.File.ReadAllText(dir.File(AsideName)));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetriedLosingNothing()
    {
        var prefs = Open();
        prefs.SetInt("Coin", 9);
        Directory.CreateDirectory(dir.File("prefs.json.tmp")); // the temporary file cannot be created

        // Both flushes fail. The value stays dirty for a later try, but the repeated failure adds
        // no second log line.
        prefs.Flush();
        prefs.Flush();
        Assert.True(prefs.IsDirty);
        Assert.Single(log.Recent, l => l.Contains("Could not save progress"));

        Directory.Delete(dir.File("prefs.json.tmp"));
        prefs.Flush();
        // Reading through a new instance shows that the retry reached the disk, not just memory.
        Assert.Equal(9, Open().GetInt("Coin"));
    }

    /// <summary>
    /// Only an absolute xdg path is used; a null, empty or relative one falls back to .local/share
    /// under home.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/u", "/data/Gridwarden")]
    [InlineData("", "/home/u", "/home/u/.local/share/Gridwarden")]
    [InlineData(null, "/home/u", "/home/u/.local/share/Gridwarden")]
    [InlineData("relative/dir", "/home/u", "/home/u/.local/share/Gridwarden")]
    public void TheDefaultDataFolderFollowsXdg(string? xdg, string home, string expected) =>
        Assert.Equal(expected, DataFolder.Resolve(xdg, home));
}

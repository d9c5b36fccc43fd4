/*
 * Checks that DevLog copes with files it cannot write, open or append to, and that its trouble
 * never reaches the caller. The tests work in a temporary folder removed by Dispose, apart from
 * those that log to /dev/full, a Linux device that refuses writes. They also cover what happens to
 * an existing file at the log's path when a new DevLog starts: a link is replaced, and an
 * oversized log is set aside.
 */
namespace Engine.Tests.Services;

public sealed class DevLogTests : IDisposable
{
    private readonly TempFolder dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void WritingToAFullDiskNeverThrows()
    {
        var log = new DevLog("/dev/full", toStderr: false); // every write fails with "no space left"
        log.Error("first");
        log.Warning("second");
        // Entries stay in memory even though neither reached the disk.
        Assert.Equal(2, log.Recent.Count);
    }

    [Fact]
    public void ASaveFailureOnAFullDiskIsLoggedWithoutThrowing()
    {
        var prefs = new FilePreferences(dir.Path, new DevLog("/dev/full", toStderr: false));
        prefs.SetInt("Coin", 1);
        // Without its folder the save fails, and the error report then goes to a log that cannot
        // be written either.
        Directory.Delete(dir.Path, recursive: true);
        prefs.Flush();
        Assert.True(prefs.SaveFailing);
    }

    [Fact]
    public void ALogThatCannotBeOpenedIsReportedAndSkipped()
    {
        // A folder at the log's path cannot be opened as a file.
        Directory.CreateDirectory(dir.File("blocked.log"));
        var log = new DevLog(dir.File("blocked.log"), toStderr: false);
        log.Info("still fine");
        Assert.Contains("blocked.log", log.OpenProblem);
        Assert.Null(new DevLog(dir.File("fine.log"), toStderr: false).OpenProblem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLogNeverFollowsALinkIntoItsTarget(bool targetExists)
    {
        var target = dir.File("precious.txt");
        if (targetExists) File.WriteAllText(target, "keep me");
        var logFile = dir.File("gridwarden.log");
        File.CreateSymbolicLink(logFile, target);

        new DevLog(logFile, toStderr: false).Info("hello");

        // LinkTarget is null for an ordinary file, so the link itself was replaced.
        Assert.Null(new FileInfo(logFile).LinkTarget);
        Assert.Contains("hello", File.ReadAllText(logFile));
        if (targetExists) Assert.Equal("keep me", File.ReadAllText(target));
        else Assert.False(File.Exists(target));
    }

    /// <summary>A log grown large over many runs starts afresh with the last one kept as ".old"; a small one goes on.</summary>
    [Theory]
    [InlineData(DevLog.MaxBytes + 1, true)]
    [InlineData(1000, false)]
    public void ALargeLogIsSetAsideAtTheNextStart(long size, bool setAside)
    {
        var logFile = dir.File("gridwarden.log");
        using (var old = File.Create(logFile)) old.SetLength(size);
        File.WriteAllText(logFile + DevLog.OldSuffix, "the run before");

        new DevLog(logFile, toStderr: false).Info("new run");

        // Only the length counts here: the sample timestamp is as wide as a real one, making 35
        // bytes.
        long line = "2027-01-02 21:00:00 [info] new run\n".Length;
        Assert.Equal(setAside ? line : size + line, new FileInfo(logFile).Length);
        // When set aside, the large log replaces the earlier old file; otherwise that file keeps
        // its 14 bytes and the log grows from 1000 to 1035.
        Assert.Equal(setAside ? size : "the run before".Length, new FileInfo(logFile + DevLog.OldSuffix).Length);
    }
}

/*
 * Runs the game on a real save folder, deletes that folder in mid-play so that writes fail, then
 * creates it again. Earn supplies each change that triggers a save, and the tip's plate and the
 * log show how the failure is reported. The order matters: the second failure must follow the
 * first without a success between them, or it would count as a new one.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Home;

namespace Gridwarden.Tests.Robustness;

/// <summary>Saves that start failing while the game runs (a full disk): the game goes on and says so once.</summary>
[Collection("Engine")]
public sealed class SaveFailureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each scene's run gets its own folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "gridwarden-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may be absent here, since the phrase test never creates it.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(HomeHost.HomeIndex)]
    [InlineData(1)]
    public void AFailedSaveShowsOneTipAndTheNextChangeTriesAgain(int scene)
    {
        using var host = new HeadlessHost(new HostOptions { DataFolder = folder, RegisterScenes = GameScenes.Register });
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        host.SignedToday();
        host.LoadScene(scene);
        host.StepSeconds(HomeHost.IntroSeconds);
        var plate = host.Find<SaveFailureTip>()!.plate;
        Assert.False(plate.ActiveSelf);

        Directory.Delete(folder, recursive: true); // the disk takes no more writes
        Earn(host, 10);
        Assert.True(plate.ActiveSelf);
        Assert.Equal("Progress cannot be saved: check the free space on the disk", plate.GetComponentInChildren<Text>()!.Value);
        host.StepSeconds(SaveFailureTip.ShowSeconds + 0.5f);
        Assert.False(plate.ActiveSelf);

        Earn(host, 10); // still failing: tried again, not told again
        Assert.False(plate.ActiveSelf);
        // Counts over both failed attempts, so a log line for each retry would fail here.
        Assert.Single(host.Log.Recent, l => l.Contains("Could not save progress"));

        Directory.CreateDirectory(folder);
        Earn(host, 10);
        Assert.False(host.Prefs.SaveFailing);
        // A second FilePreferences reads the folder afresh, which proves the total reached the
        // disk and not just the host's memory.
        Assert.Equal(GameManager.totalCoin, new FilePreferences(folder, new DevLog(toStderr: false)).GetInt(Dictionary.Coin));
    }

    [Fact]
    public void EveryLanguageSaysIt()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "phrases"), "*.json"))
            Assert.Contains($"\"{SaveFailureTip.Phrase}\"", File.ReadAllText(file));
    }

    /// <summary>
    /// Steps two frames so that the save attempt and the tip have had their turn before the caller
    /// asserts.
    /// </summary>
    private static void Earn(HeadlessHost host, int coins)
    {
        GameManager.CoinCountNoAni(coins);
        host.Step();
        host.Step();
    }
}

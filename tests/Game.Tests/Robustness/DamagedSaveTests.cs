/*
 * Checks that a battle still starts when the save cannot be read, with its coins taken from the
 * backup if there is one and from the defaults if not. The test writes a valid save, copies it if
 * the case wants a backup, damages the main file, and only then starts the host on that folder. It
 * also expects a logged error and a file in the folder whose name marks it as corrupt.
 */
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Robustness;

/// <summary>The first map's battle started over a save file that is damaged, with or without a good backup.</summary>
[Collection("Engine")]
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Has to differ from GameManager.DefaultCoin, or a start from the backup would look like a
    /// start from the defaults.
    /// </summary>
    private const int BackupCoins = 777;
    /// <summary>
    /// xUnit builds the class anew for each case, so the random name gives every case a folder
    /// without earlier saves.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "gridwarden-tests", Guid.NewGuid().ToString("N"));

    public DamagedSaveTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string SaveFile => Path.Combine(folder, FilePreferences.FileName);

    [Theory]
    [InlineData("garbage", false, GameManager.DefaultCoin)]
    [InlineData("empty", false, GameManager.DefaultCoin)]
    [InlineData("truncated", false, GameManager.DefaultCoin)]
    [InlineData("garbage", true, BackupCoins)]
    [InlineData("truncated", true, BackupCoins)]
    public void TheBattleStartsFromTheBackupOrFromDefaults(string damage, bool backup, int coins)
    {
        string good = WriteGoodSave();
        // The copy has to come before the damage, so that the backup holds the good save.
        if (backup) File.Copy(SaveFile, SaveFile + ".bak");
        File.WriteAllText(SaveFile, Damaged(damage, good));

        using var host = new HeadlessHost(new HostOptions { DataFolder = folder, RegisterScenes = GameScenes.Register });
        host.LoadScene(1);
        host.StepSeconds(1f);

        Assert.Equal(coins, GameManager.totalCoin);
        Assert.Equal(Common.GetStrByIntger(coins), GameManager.Instance.totalCoinText.Value);
        Assert.Contains(host.Log.Recent, line => line.Contains("[error]") && line.Contains("unreadable"));
        Assert.Contains(Directory.GetFiles(folder), f => Path.GetFileName(f).StartsWith(FilePreferences.FileName + ".corrupt"));
    }

    private string WriteGoodSave()
    {
        var prefs = new FilePreferences(folder, new DevLog(toStderr: false));
        prefs.SetInt(Dictionary.Coin, BackupCoins);
        prefs.SetInt(SaveKeys.Guide, 1);
        // The caller needs the text as it stands on disk, so the values must be flushed before the
        // file is read.
        prefs.Flush();
        return File.ReadAllText(SaveFile);
    }

    /// <summary>
    /// The last arm serves "truncated" and keeps the first half, so a save of 60 characters is cut
    /// to 30. Any other name, even a misspelt one, also ends up there.
    /// </summary>
    private static string Damaged(string damage, string good) => damage switch
    {
        "garbage" => "\u0001\u00ff#!not a save at all",
        "empty" => "",
        _ => good[..(good.Length / 2)],
    };
}

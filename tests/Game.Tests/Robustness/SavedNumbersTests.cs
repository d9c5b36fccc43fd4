/*
 * Stores extreme or impossible numbers in Prefs and checks what the game makes of them. Values are
 * written before the scene that reads them loads, because the managers and panels take them up
 * while starting. The first two tests push currencies past int.MaxValue and expect them to stay
 * there, both in memory and in the save; the others expect a bad number to be replaced by a usable
 * one.
 */
using Engine.Headless;
using Gridwarden.Tests.Home;

namespace Gridwarden.Tests.Robustness;

/// <summary>Currencies and counters at the ends of their range, and saved numbers no game could have written.</summary>
[Collection("Engine")]
public sealed class SavedNumbersTests
{
    private const int FirstMap = 1;

    [Fact]
    public void CoinsStopAtTheLargestNumberInsteadOfTurningNegative()
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            h.Prefs.SetInt(Dictionary.Coin, int.MaxValue);
        });
        host.Key(Engine.Key.A); // the developer key's 100,000 coins
        host.Step();
        // Starting from the maximum, an unchecked addition of 5 would give -2,147,483,644.
        GameManager.CoinCount(5, 1);
        host.Step();

        Assert.Equal(int.MaxValue, GameManager.totalCoin);
        Assert.Equal(int.MaxValue, host.Prefs.GetInt(Dictionary.Coin));
    }

    // Index 1 is a coin sector and index 2 a diamond one; the twentieth sign-in multiplies by 20, the advertisement by 3.
    [Theory]
    [InlineData(30f, false)]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    [InlineData(60f, true)]
    public void AHugeSignInPrizeIsPaidInFullNotWrapped(float angle, bool isDouble)
    {
        // Today's sign-in is left undone, so the wheel panel is there to be found.
        using var host = HomeHost.Start(h => h.Prefs.SetInt(Dictionary.SignDays, 20));
        var wheel = host.Find<UISignInPanel>()!;
        // Both sectors get the maximum, so any multiplier overflows: unchecked, times 20 would
        // wrap to -20, and times 60 with the advertisement to -60.
        wheel.rewardNum[1] = wheel.rewardNum[2] = int.MaxValue;

        wheel.ShowReward(angle);
        wheel.GetReward(isDouble);
        host.StepSeconds(1.5f);

        // 45 separates the two test angles: 30 lands on the coin sector and 60 on the diamond one,
        // so each row checks the currency it won.
        Assert.Equal(int.MaxValue, angle < 45f ? GameManager.totalCoin : GameManager.totalDiamond);
        Assert.Equal(int.MaxValue, host.Prefs.GetInt(angle < 45f ? Dictionary.Coin : Dictionary.Diamond));
    }

    [Theory]
    [InlineData("Coin")]
    [InlineData("Diamond")]
    public void ANegativeSavedCurrencyReadsAsNone(string key)
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            h.Prefs.SetInt(key, -500);
        });
        // The theory passes the key as text, so it also selects which total to read.
        Assert.Equal(0, key == Dictionary.Coin ? GameManager.totalCoin : GameManager.totalDiamond);
    }

    // A saved value outside what the game can hold reads as the default, and the scene opens and plays.
    public static TheoryData<string, int, int, Func<HeadlessHost, int>, int> OutOfRange => new()
    {
        { "Map1MapLevel", -5, FirstMap, _ => LevelManager.Instance.nowMapLevel, 0 },
        { "Map1MapLevel", -5, HomeHost.HomeIndex, h => h.Home().mapList[0].nowMapLevel, MapInfo.DefaultLevel },
        { Dictionary.MapIndex, 7, HomeHost.HomeIndex, h => h.Home().mapIndex, 0 },
        { Dictionary.MapIndex, -1, HomeHost.HomeIndex, h => h.Home().mapIndex, 0 },
        { Dictionary.SignDays, -3, HomeHost.HomeIndex, h => h.Find<UISignInPanel>()!.days, 1 },
        { "Map1GridLevel", 99, FirstMap, _ => GridManager.Instance.gridLevel, GridManager.DefaultLevel },
        { Dictionary.GuideDraw, -2, FirstMap, h => h.Find<GachaManager>()!.guideDraw, 3 },
        { Dictionary.DrawCount, -9, FirstMap, h => h.Find<GachaManager>()!.drawCount, 0 },
    };

    /// <summary>
    /// The expected default belongs to the reader and not to the key alone: Map1MapLevel at -5
    /// gives 0 in the battle but MapInfo.DefaultLevel on the home screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AnOutOfRangeSavedNumberReadsAsItsDefault(string key, int stored, int scene, Func<HeadlessHost, int> read, int expected)
    {
        // Create leaves loading the scene to this test, so the bad number is in place before
        // anything reads it.
        using var host = HomeHost.Create();
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        host.Prefs.SetInt(key, stored);
        host.LoadScene(scene);
        host.StepSeconds(HomeHost.IntroSeconds);

        Assert.Equal(expected, read(host));
        // The log must name the key in quotes, so falling back silently to the right default is
        // not enough.
        Assert.Contains(host.Log.Recent, l => l.Contains($"\"{key}\"") && l.Contains("outside"));
    }
}

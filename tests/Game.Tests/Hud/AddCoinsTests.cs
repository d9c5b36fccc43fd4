/*
 * Checks the add-coins panel in a running battle. Each GetCoins call pays the current offer and
 * raises the count stored for the day, from which the next offer follows. The tests move the
 * host's clock to see the count start again, once with the panel reopened and once with it left
 * open.
 */
using Engine.Headless;

namespace Gridwarden.Tests.Hud;

/// <summary>The add-coins offers: 250 more for each advertisement watched today, at most 3500, 1000 again the next day.</summary>
[Collection("Engine")]
public sealed class AddCoinsTests
{
    private static UIAddCoinsPanel Open(HeadlessHost host)
    {
        host.Tap("Canvas/MainPanel/TopBar/AddCoinButton");
        return UIMrg.Instance.addCoinsPanel;
    }

    [Fact]
    public void OffersRiseOverADayUpTo3500AndStartAgainTheNextDay()
    {
        using var host = HudHost.Battle();
        host.StepSeconds(1.2f);
        var panel = Open(host);
        Assert.Equal("1.0K", panel.coinText.Value);
        var paid = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            int before = GameManager.totalCoin;
            panel.GetCoins();
            paid.Add(GameManager.totalCoin - before);
        }
        // Call i, counted from 0, pays 1000 + 250 × i up to i = 10, which gives 3500; the twelfth
        // would be 3750 and is held at the limit.
        Assert.Equal([1000, 1250, 1500, 1750, 2000, 2250, 2500, 2750, 3000, 3250, 3500, 3500], paid);
        // The stored count keeps rising after the offer has reached its limit.
        Assert.Equal(12, host.Prefs.GetInt(SaveKeys.Day(SaveKeys.AddCoin, Common.NowSystemTime())));

        panel.UnActive();
        host.StepSeconds(0.5f);
        host.Clock.Advance(TimeSpan.FromDays(1));
        Open(host);
        Assert.Equal(1000, panel.coinCount);
        Assert.Equal(0, panel.adCount);
    }

    [Fact]
    public void AnAdvertisementWatchedAfterMidnightCountsForTheNewDay()
    {
        using var host = HudHost.Battle();
        host.StepSeconds(1.2f);
        var panel = Open(host);
        panel.GetCoins();
        panel.GetCoins();
        host.Clock.Advance(TimeSpan.FromDays(1));
        panel.GetCoins();
        Assert.Equal(1, host.Prefs.GetInt(SaveKeys.Day(SaveKeys.AddCoin, Common.NowSystemTime())));
        // The new day has one advertisement, so the next offer is 1000 + 250; counting the two
        // from yesterday would give 1750.
        Assert.Equal(1250, panel.coinCount);
    }
}

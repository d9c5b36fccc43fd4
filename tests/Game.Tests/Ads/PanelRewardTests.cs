/*
 * Plays rewarded ads through the game's battle and home scenes and checks what the player gets.
 * Battle and Home start a scene and wait until an ad is loaded; a test then asks for the ad,
 * mostly by tapping a panel's watch button, and Watch plays it to its end. Events cross from the
 * ad's thread to the main thread through a queue, so their effects show only after frames have
 * been stepped. The impression earns the reward and the close pays it, which is why saved coins
 * and day counters are read after the close.
 */
using Engine;
using Gridwarden.Tests.Battle;
using Gridwarden.Tests.Home;
using Gridwarden.Tests.Hud;

namespace Gridwarden.Tests.Ads;

/// <summary>The three rewards paid by the real panels of the game's own scenes once their ad has been watched.</summary>
[Collection("Engine")]
public sealed class PanelRewardTests
{
    [Fact]
    public void TheAddCoinsAdPausesTheBattleWhileOpenAndPaysTheDaysOfferWhenItCloses()
    {
        using var ads = Battle();
        var panel = OpenAddCoins(ads);
        int coins = GameManager.totalCoin;
        ads.Host.Tap(WatchButton(panel.win));
        var ad = ads.Sdk.LastAd!;
        Assert.Equal(1, ad.Shows);

        ad.Open();
        ads.StepUntil(() => Time.timeScale == 0f, "the pause");
        float frozen = Time.time;
        Assert.False(BackManager.Instance.isPlayBGM);
        ad.Impression();
        // The status now names the reward that the close will pay; the coins must stay unchanged
        // until then.
        ads.StepUntil(() => ads.Manager.status == nameof(AdType.AddCoin), "the impression");
        ads.Host.StepSeconds(1f);
        // A second of frames leaves the game time where it was, so the battle really stands still
        // behind the ad.
        Assert.Equal(frozen, Time.time);
        Assert.Equal(coins, GameManager.totalCoin);

        ad.Close();
        ads.StepUntil(() => Time.timeScale == 1f, "the battle to run again");
        Assert.Equal(coins + UIAddCoinsPanel.BaseOffer, ads.Host.Prefs.GetInt(Dictionary.Coin));
        // One ad is now counted for today, so the panel already shows the offer at index 1 for the
        // next.
        Assert.Equal(1, ads.Host.Prefs.GetInt(SaveKeys.Day(SaveKeys.AddCoin, Common.NowSystemTime())));
        Assert.Equal(UIAddCoinsPanel.Offer(1), panel.coinCount);
        Assert.True(BackManager.Instance.isPlayBGM);
        Assert.Equal(1, ads.WatchTask);
    }

    [Fact]
    public void TheAutoMergeAdStartsFiveMinutesOfAutoMergeWithItsCountdownAndClosesThePanel()
    {
        GameManager.isAutoMerge = false;
        using var ads = Battle();
        UIMrg.Instance.mainPanel.OpenAutoMerge();
        ads.Host.StepSeconds(0.4f);
        var panel = UIMrg.Instance.autoMergePanel;
        ads.Host.Tap(WatchButton(panel.win));

        Watch(ads, impression: true);
        // The buff starts at 300 s and has lost about 2 s by the check below, hence the range of
        // 295 to 300.
        ads.Host.StepSeconds(2.1f);

        Assert.True(GameManager.isAutoMerge);
        var buff = AutoMerge.Instance;
        Assert.True(buff.timeText.GameObject.ActiveInHierarchy);
        Assert.InRange(buff.buffTime, 295f, 300f);
        Assert.False(buff.button.Interactable);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    // The wheel's result is set, not spun: sector 1 pays coins, the first sign-in multiplies by 1.
    [Theory]
    [InlineData(true, 300, false)]
    [InlineData(false, 0, true)]
    public void TheWheelsAdTriplesThePrizeOnlyWhenItRecordedAnImpression(bool impression, int paid, bool stillOpen)
    {
        // With the impression, 100 coins × 1 for the first sign-in × 3 for the ad gives 300, the
        // wheel closes and the sign-in day moves from 1 to 2. Without it nothing is paid, the
        // wheel stays open and the day stays 1.
        using var ads = Home();
        var wheel = ads.Host.Find<UISignInPanel>()!;
        wheel.rewardNum[1] = 100;
        wheel.ShowReward(30f);
        int coins = GameManager.totalCoin;
        ads.Host.Tap(wheel.doublueBtn);

        Watch(ads, impression);
        ads.Host.StepSeconds(1f);

        Assert.Equal(coins + paid, GameManager.totalCoin);
        Assert.Equal(stillOpen, ads.Host.Find<UISignInPanel>() != null);
        Assert.Equal(stillOpen ? 1 : 2, ads.Host.Prefs.GetInt(Dictionary.SignDays, 1));
    }

    [Fact]
    public void TheHomeScreensAddCoinsButtonOffersTheSameAdAndPaysTheDaysOffer()
    {
        var host = HomeHost.Create();
        // Today's sign-in is recorded before the home scene loads, unlike in Home(), which starts
        // from a fresh store.
        host.SignedToday();
        using var ads = new AdHost(host, load: HomeHost.HomeIndex);
        host.StepSeconds(HomeHost.IntroSeconds);
        ads.StepUntilLoaded();
        int coins = GameManager.totalCoin;

        host.Tap(host.Home().topLeft.Find("AddCoin")!.GameObject.GetComponent<Button>()!);
        host.StepSeconds(0.4f);
        var panel = host.Home().addCoinsPanel;
        Assert.True(panel.GameObject.ActiveSelf);
        host.Tap(WatchButton(panel.win).GameObject.GetComponent<Button>()!);
        Watch(ads, impression: true);

        Assert.Equal(coins + UIAddCoinsPanel.BaseOffer, host.Prefs.GetInt(Dictionary.Coin));
        Assert.Equal(1, host.Prefs.GetInt(SaveKeys.Day(SaveKeys.AddCoin, Common.NowSystemTime())));
    }

    // In battle the sign-in wheel is nowhere: its reward must not make an empty one, nor throw.
    [Theory]
    [InlineData(AdType.AddCoin, true, UIAddCoinsPanel.BaseOffer, 1)]
    [InlineData(AdType.AddCoin, false, 0, 0)]
    [InlineData(AdType.DoubleSign, true, 0, 0)]
    [InlineData(AdType.OffLine, true, 0, 0)]
    public void AClosedAdPaysOnlyWhatItsImpressionEarnedAndAlwaysCountsForTheWatchTask(AdType type, bool impression, int coins, int adsCounted)
    {
        using var ads = Battle();
        OpenAddCoins(ads);
        int before = GameManager.totalCoin;
        // Asks the manager directly, since the sign-in and offline rewards have no panel to tap in
        // a battle.
        ads.Manager.ShowRewardAd(type);

        Watch(ads, impression);

        Assert.Equal(before + coins, GameManager.totalCoin);
        Assert.Equal(adsCounted, ads.Host.Prefs.GetInt(SaveKeys.Day(SaveKeys.AddCoin, Common.NowSystemTime())));
        // Looked up after the payment, to show that paying did not create the missing panel.
        Assert.Null(ads.Host.Find<UISignInPanel>());
        Assert.Null(ads.Host.Find<UIHomePanel>());
        Assert.Equal(1, ads.WatchTask);
        Assert.Equal(1f, Time.timeScale);
    }

    private static AdHost Battle()
    {
        var ads = AdHost.Game(BattleHost.Map1);
        ads.StepUntilLoaded();
        return ads;
    }

    // A fresh store: the wheel opens by itself after the intro.
    private static AdHost Home()
    {
        var ads = AdHost.Game(HomeHost.HomeIndex);
        ads.Host.StepSeconds(HomeHost.IntroSeconds);
        ads.StepUntilLoaded();
        return ads;
    }

    private static UIAddCoinsPanel OpenAddCoins(AdHost ads)
    {
        ads.Host.Tap("Canvas/MainPanel/TopBar/AddCoinButton");
        // Gives the panel time to open before its button is tapped.
        ads.Host.StepSeconds(0.4f);
        return UIMrg.Instance.addCoinsPanel;
    }

    /// <summary>The ad asked for last opens, records its impression if told so, and closes; its reward is then paid.</summary>
    private static void Watch(AdHost ads, bool impression)
    {
        var ad = ads.Sdk.LastAd!;
        Assert.Equal(1, ad.Shows);
        ad.Open();
        if (impression) ad.Impression();
        // The pause and the status each come through the queue, so both are awaited; without an
        // impression the status is not waited for, as it would stay at NoReward.
        ads.StepUntil(() => Time.timeScale == 0f && (!impression || ads.Manager.status != RewardedAdManager.NoReward), "the ad to open");
        // Read before the close, so that the wait below sees this ad's own step in the count,
        // whatever was counted earlier.
        int watched = ads.WatchTask;
        ad.Close();
        ads.StepUntil(() => ads.WatchTask == watched + 1, "the ad to close");
    }

    private static RectTransform WatchButton(Transform win) => (RectTransform)win.Find("Watch")!;
}

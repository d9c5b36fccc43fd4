/*
 * Drives the ad service through a fake SDK whose events come from background threads, while the
 * service's reactions wait in a queue until the host steps a frame. The tests work in that gap,
 * slipping in a second request or checking the queue's order. The last one exercises the event
 * thread alone, without a host.
 */
using Engine;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Ads;

/// <summary>Each reward goes to the request that earned it, whatever the SDK's threads and the player do in between.</summary>
[Collection("Engine")]
public sealed class RewardBindingTests
{
    [Fact]
    public void ANewRequestRightAfterAClosedAdKeepsTheEarnedReward()
    {
        using var ads = Battle();
        int coins = GameManager.totalCoin;
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        var ad = ads.Sdk.LastAd!;
        ad.Open();
        ad.Impression();
        ad.Close();
        ads.Manager.ShowRewardAd(AdType.AutoMerge); // a second tap before the close has been handled

        ads.StepUntil(() => ads.WatchTask == 1, "the close");

        // The fake never calls the reward callback, so this payment rests on the raised events
        // alone. The exact sum also rules out a second payment.
        Assert.Equal(coins + UIAddCoinsPanel.BaseOffer, GameManager.totalCoin);
        Assert.False(GameManager.isAutoMerge);
    }

    [Fact]
    public void TheLoadedFlagClearsWhenTheAdCloses()
    {
        using var ads = Battle();
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        ads.Sdk.LastAd!.Close();

        // The close is only queued when Close returns; the flag changes in a later frame, hence
        // the stepping.
        ads.StepUntil(() => !ads.Manager.RewardedIsLoaded, "the loaded flag to clear");
        Assert.False(ads.Host.Find<AdBtnManager>()!.BtnList[0].Interactable);
        ads.StepUntilLoaded(); // the next ad loads by itself
    }

    [Fact]
    public void ReactionsRunInTheOrderTheSdkRaisedThem()
    {
        using var ads = Battle();
        ads.Host.Step();
        var order = new List<string>();
        int queued;
        // SDK threads add to this list too, hence the lock. Counting from a snapshot allows for
        // actions already waiting.
        lock (ads.Manager.listNoDelayActions) queued = ads.Manager.listNoDelayActions.Count;

        // Queued before the handler returns, so the next event's reaction cannot overtake it.
        ads.Manager.HandOver(_ => order.Add("impression"));
        ads.Manager.HandOver(_ => order.Add("closed"));
        lock (ads.Manager.listNoDelayActions) Assert.Equal(queued + 2, ads.Manager.listNoDelayActions.Count);
        ads.Host.Step();

        Assert.Equal(["impression", "closed"], order);
    }

    [Fact]
    public void AHandlerThatThrowsOnTheEventThreadIsLoggedAndTheNextEventStillComes()
    {
        var log = new DevLog(toStderr: false);
        var events = new AdEventThread(1, log);
        using var next = new ManualResetEventSlim();
        events.Raise(() => throw new InvalidOperationException("handler fault"));
        events.Raise(next.Set);

        // Waiting for the second event first ensures the throwing handler has been dealt with
        // before the log is read.
        Assert.True(next.Wait(TimeSpan.FromSeconds(5)));
        Assert.Contains(log.Recent, l => l.Contains("[error]") && l.Contains("handler fault"));
    }

    /// <summary>
    /// Opens the add-coins panel before any ad is shown, because the reward is paid to the shown
    /// panel that asked for it.
    /// </summary>
    private static AdHost Battle()
    {
        var ads = AdHost.Game(BattleHost.Map1);
        ads.StepUntilLoaded();
        UIMrg.Instance.mainPanel.OpenAddCoin();
        ads.Host.StepSeconds(0.4f);
        return ads;
    }
}

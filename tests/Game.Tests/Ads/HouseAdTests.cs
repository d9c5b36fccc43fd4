/*
 * Runs the house ad SDK in a headless host and checks its view, its events and its failed loads.
 * Two clocks are at work: the view advances only when the host steps, while SDK callbacks arrive
 * on other threads in wall-clock time. Load and Note therefore record into a concurrent queue, and
 * Until waits for what those threads deliver.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Ads;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because tests here write
/// engine-wide state such as Time.timeScale.
/// </summary>
[Collection("Engine")]
public sealed class HouseAdTests
{
    private static readonly AdSettings Quick = new() { loadSeconds = 0.05f, eventDelayMilliseconds = 1 };

    [Fact]
    public void AShownHouseAdCountsDownOnRealTimeClosesOnItsButtonAndRaisesEveryEventOffTheMainThreadInOrder()
    {
        using var host = new HeadlessHost();
        int main = Environment.CurrentManagedThreadId;
        var events = new ConcurrentQueue<(string Name, int Thread)>();
        var ad = Load(new HouseAdSdk(Quick), events);
        Note(ad, events);
        // With game time stopped, the countdown below can only advance on unscaled time.
        Time.timeScale = 0f;

        ad.Show(_ => events.Enqueue(("rewarded", Environment.CurrentManagedThreadId)));
        var view = host.Find<HouseAdView>()!;
        host.Step();
        Assert.Equal("5…", view.Countdown.Value);
        // About 3.5 of the 5 seconds remain, shown as 4, so the text rounds up; the next 4 seconds
        // take it past zero.
        host.StepSeconds(1.5f);
        Assert.Equal("4…", view.Countdown.Value);
        Assert.False(view.CloseButton.GameObject.ActiveSelf);
        host.StepSeconds(4f);
        Assert.True(view.CloseButton.GameObject.ActiveSelf);
        Assert.False(ad.CanShowAd());

        host.Click(host.CanvasWidth - 90, 90);
        Assert.Null(host.Find<HouseAdView>());
        // The view is gone as soon as the click is handled, but the closed event still has to
        // arrive from its own thread.
        Until(() => events.Any(e => e.Name == "closed"));

        // Note also records clicked and failed, so this exact list proves that neither was raised.
        Assert.Equal(["loaded", "opened", "impression", "paid", "rewarded", "closed"], events.Select(e => e.Name));
        Assert.All(events, e => Assert.NotEqual(main, e.Thread));
    }

    // Read at 540 × 960: body text of 36 canvas units at least, and a close button of 150 or more.
    [Fact]
    public void TheHouseAdsTextsReadAtTheSmallestWindowAndItsCloseButtonIsBig()
    {
        using var host = new HeadlessHost();
        var view = HouseAdView.Open(new AdSettings(), new HouseAdListener(() => { }, () => { }, () => { }, () => { }));
        host.StepSeconds(new AdSettings().countdownSeconds + 0.5f);

        Assert.All(view.GameObject.GetComponentsInChildren<Text>(), text => Assert.True(text.FontSize >= 36f, text.GameObject.Name));
        var (min, max) = view.CloseButton.RectTransform.WorldBounds();
        Assert.True(Math.Min(max.X - min.X, max.Y - min.Y) >= 150f);
    }

    [Fact]
    public void LoadsFailWhenTheSettingsSaySo()
    {
        using var host = new HeadlessHost();
        AdError? error = null;
        bool answered = false;
        new HouseAdSdk(new AdSettings { loadSeconds = 0.01f, failLoads = true })
            .LoadRewardedAd("unit", new AdRequest(["game"]), (ad, e) => (error, answered) = (e, ad == null));
        // A load that delivered an ad would leave answered false and run into the time limit.
        Until(() => answered);
        Assert.Equal(HouseAdSdk.NoFillMessage, error?.Message);
    }

    /// <summary>
    /// The loaded entry is queued before the ad is published, so it precedes everything Note
    /// records. A failed load passes null and ends in the time limit.
    /// </summary>
    private static IRewardedAd Load(HouseAdSdk sdk, ConcurrentQueue<(string, int)> events)
    {
        IRewardedAd? loaded = null;
        sdk.LoadRewardedAd("unit", new AdRequest(["game"]), (ad, _) =>
        {
            events.Enqueue(("loaded", Environment.CurrentManagedThreadId));
            loaded = ad;
        });
        Until(() => loaded != null);
        return loaded!;
    }

    private static void Note(IRewardedAd ad, ConcurrentQueue<(string, int)> events)
    {
        void Add(string name) => events.Enqueue((name, Environment.CurrentManagedThreadId));
        ad.OnAdFullScreenContentOpened += () => Add("opened");
        ad.OnAdImpressionRecorded += () => Add("impression");
        ad.OnAdPaid += _ => Add("paid");
        ad.OnAdClicked += () => Add("clicked");
        ad.OnAdFullScreenContentClosed += () => Add("closed");
        ad.OnAdFullScreenContentFailed += _ => Add("failed");
    }

    /// <summary>
    /// Sleeps without stepping the host, so it suits only conditions that another thread fulfils.
    /// </summary>
    private static void Until(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < AdHost.Patience, "the SDK did not answer");
            Thread.Sleep(1);
        }
    }
}

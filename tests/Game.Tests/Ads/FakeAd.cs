
/*
 * Lets a test script a rewarded ad: each raising method invokes its event on a fresh thread and
 * blocks until the handlers return, so whatever they queued is in place when the test goes on.
 * Show only counts and drops the reward callback, so no event follows until the test raises it.
 */
namespace Gridwarden.Tests.Ads;

/// <summary>An ad whose events the test raises, each from a background thread as a real SDK does.</summary>
public sealed class FakeAd : IRewardedAd
{
    public int Shows;
    public bool Destroyed;

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => !Destroyed && Shows == 0;
    public void Show(Action<AdReward> onUserEarnedReward) => Shows++;
    public void Destroy() => Destroyed = true;

    public void Open() => OnThread(() => OnAdFullScreenContentOpened?.Invoke());
    public void Impression() => OnThread(() => { OnAdImpressionRecorded?.Invoke(); OnAdPaid?.Invoke(new AdValue(0, "USD")); });
    public void Click() => OnThread(() => OnAdClicked?.Invoke());
    public void Close() => OnThread(() => OnAdFullScreenContentClosed?.Invoke());
    public void FailToShow() => OnThread(() => OnAdFullScreenContentFailed?.Invoke(new AdError("cannot show")));

    private static void OnThread(Action raise)
    {
        var thread = new Thread(() => raise());
        thread.Start();
        // Bounds a handler that waits for the calling thread, which is itself blocked here.
        Assert.True(thread.Join(TimeSpan.FromSeconds(5)), "the SDK thread did not finish");
    }
}

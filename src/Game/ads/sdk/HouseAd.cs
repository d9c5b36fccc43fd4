using Engine;

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// A loaded house ad. Showing it puts a <see cref="HouseAdView"/> over the game; everything the view
/// reports comes back to the game as events on a background thread.
/// </summary>
public sealed class HouseAd(AdSettings settings, DevLog? log = null) : IRewardedAd
{
    public const string NotReadyMessage = "The ad was already shown or destroyed.";
    public static readonly AdReward Reward = new("Reward", 1);
    /// <summary>House ads earn nothing.</summary>
    public static readonly AdValue Earned = new(0, "USD");

    private readonly AdEventThread events = new(settings.eventDelayMilliseconds, log);
    // Shown on the main thread, destroyed from whichever thread closes the ad.
    private volatile bool used;

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => !used;

    public void Show(Action<AdReward> onUserEarnedReward)
    {
        if (used)
        {
            events.Raise(() => OnAdFullScreenContentFailed?.Invoke(new AdError(NotReadyMessage)));
            return;
        }
        used = true;
        HouseAdView.Open(settings, new HouseAdListener(
            Impression: () => events.Raise(() => { OnAdImpressionRecorded?.Invoke(); OnAdPaid?.Invoke(Earned); }),
            Rewarded: () => events.Raise(() => onUserEarnedReward(Reward)),
            Clicked: () => events.Raise(() => OnAdClicked?.Invoke()),
            Closed: () => events.Raise(() => OnAdFullScreenContentClosed?.Invoke())));
        events.Raise(() => OnAdFullScreenContentOpened?.Invoke());
    }

    public void Destroy() => used = true;
}

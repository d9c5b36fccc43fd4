namespace Gridwarden.Ads.Sdk;

/// <summary>One loaded rewarded ad. It can be shown once; its events may be raised on any thread.</summary>
public interface IRewardedAd
{
    event Action<AdValue>? OnAdPaid;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdError>? OnAdFullScreenContentFailed;

    bool CanShowAd();

    /// <summary>Shows the ad full screen; the callback tells the reward the ad grants.</summary>
    void Show(Action<AdReward> onUserEarnedReward);

    /// <summary>Releases the ad; a destroyed ad can no longer be shown.</summary>
    void Destroy();
}

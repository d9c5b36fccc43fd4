namespace Gridwarden.Ads.Sdk;

/// <summary>
/// What the game needs of an advertising SDK for rewarded ads. Callbacks and ad events may arrive on
/// any thread, as they do with the phone SDKs, so callers must hand them over to the main thread.
/// </summary>
public interface IRewardedAdSdk
{
    void Initialize(Action onInitialized);

    /// <summary>Loads a rewarded ad; the callback gets the ad, or no ad and the error.</summary>
    void LoadRewardedAd(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded);
}

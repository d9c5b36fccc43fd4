namespace Gridwarden.Ads.Sdk;

/// <summary>
/// What the game needs of a consent SDK. The information request answers once, through one of its
/// callbacks, on any thread, as the phone SDKs do; callers hand the answer over to the main thread.
/// </summary>
public interface IConsentSdk
{
    void RequestInfoUpdate(Action<ConsentInfo> onUpdated, Action<ConsentError> onFailed);

    /// <summary>Stores the player's answer to the form in the SDK's own store and gives the new information.</summary>
    ConsentInfo Record(ConsentChoice choice);
}

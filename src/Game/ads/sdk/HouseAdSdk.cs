using Engine;

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// The desktop's stand-in for an ad network: every load "arrives" after a short real-time delay and
/// yields a house ad for the game itself, unless the settings say loads fail.
/// </summary>
public sealed class HouseAdSdk(AdSettings settings, DevLog? log = null) : IRewardedAdSdk
{
    public const string NoFillMessage = "No fill: house ads are switched off.";

    private readonly AdEventThread events = new(settings.eventDelayMilliseconds, log);

    public void Initialize(Action onInitialized) => events.Raise(onInitialized);

    public void LoadRewardedAd(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded)
    {
        int delay = (int)(settings.loadSeconds * 1000);
        var loader = new AdEventThread(delay, log);
        if (settings.failLoads) loader.Raise(() => onLoaded(null, new AdError(NoFillMessage)));
        else loader.Raise(() => onLoaded(new HouseAd(settings, log), null));
    }
}

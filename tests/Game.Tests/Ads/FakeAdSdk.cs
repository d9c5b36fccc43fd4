using Engine;

namespace Gridwarden.Tests.Ads;

/// <summary>An SDK that answers at once: an ad, or an error while <see cref="Fail"/> is set. It notes the game time of every load.</summary>
public sealed class FakeAdSdk : IRewardedAdSdk
{
    public volatile bool Fail;
    public readonly List<float> LoadTimes = new();
    public readonly List<string> Units = new();
    public readonly List<AdRequest> Requests = new();
    public readonly List<FakeAd> Ads = new();

    public FakeAd? LastAd => Ads.Count > 0 ? Ads[^1] : null;

    public void Initialize(Action onInitialized) => onInitialized();

    public void LoadRewardedAd(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded)
    {
        LoadTimes.Add(Time.time);
        Units.Add(unitId);
        Requests.Add(request);
        if (Fail)
        {
            onLoaded(null, new AdError("no fill"));
            return;
        }
        var ad = new FakeAd();
        Ads.Add(ad);
        onLoaded(ad, null);
    }
}

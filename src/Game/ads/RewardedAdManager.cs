using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the rewarded-ad service until it lands: no advertisement exists yet, so none is shown.</summary>
public sealed class RewardedAdManager : Singleton<RewardedAdManager>
{
    public void ShowRewardAd(AdType type) => Log.Info("No advertisement service yet for " + type);
}

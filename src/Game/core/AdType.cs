namespace Gridwarden.Core;

/// <summary>Rewards a rewarded ad can grant; the name is how the pending reward is remembered.</summary>
public enum AdType
{
    DoubleSign = 0,
    AddCoin = 1,
    OffLine = 2,
    AutoMerge = 3,
}

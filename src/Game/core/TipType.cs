namespace Gridwarden.Core;

/// <summary>The battle tips; the value is the tip's index in the game manager's tip list.</summary>
public enum TipType
{
    LuckValue = 0,
    MageCard = 1,
    NoCoin = 2,
    NoDiamond = 3,
    NoCard = 4,
    LandFull = 5,
    CoolDown = 6,
    RandomSummon = 7,
    LuckyReward = 8,
    NoUpgradeHero = 9,
    MapLock = 10,
}

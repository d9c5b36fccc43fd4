using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the heroes branch's hero: its record and the step-up.</summary>
public sealed class HeroController : Component
{
    public HeroData heroData = new();

    public void UpgradeHero() => heroData = new HeroData { Type = heroData.Type, Rare = heroData.Rare + 1 };
}

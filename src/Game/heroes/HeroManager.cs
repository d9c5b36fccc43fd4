using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the heroes branch's summoning: puts a bare hero on the first empty land.</summary>
public sealed class HeroManager : Singleton<HeroManager>
{
    public bool GetHeroRandomLand(HeroType heroType, int level)
    {
        var land = GridManager.Instance.SelectNullLand();
        if (land == null)
        {
            GameManager.Instance.ShowTip(TipType.LandFull);
            return false;
        }
        var hero = new GameObject(HeroData.RecordName(heroType, level)) { Tag = "Hero" };
        land.hero = hero.AddComponent<HeroController>();
        land.hero.heroData = new HeroData { Type = heroType, Rare = level };
        return true;
    }

    public void RandomHero(GachaType gacha) => GetHeroRandomLand(HeroType.Saber, gacha == GachaType.High ? 2 : 0);
}

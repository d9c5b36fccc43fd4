namespace Gridwarden;

/// <summary>
/// Stand-in for the merge branch's drop outcomes until it lands: equal heroes below the top step merge,
/// anything else swaps lands. The tutorial steps of the first merge are left to the merge branch.
/// </summary>
public sealed partial class GridLand
{
    public void MergeOrExchange(HeroController newHero)
    {
        var h = hero;
        if (h == null || h == newHero) return;
        if (!newHero.isDarkHero && h.Name == newHero.Name && h.heroData.Rare < GameManager.maxRare)
        {
            string name = HeroData.RecordName(h.heroData.Type, h.heroData.Rare + 1);
            newHero.Destory();
            h.Destory();
            GetHero(name);
            BackManager.Instance.PlaySound("Upgrade", 1f);
            return;
        }
        newHero.nowGridLand?.SetHero(h);
        SetHero(newHero);
    }
}

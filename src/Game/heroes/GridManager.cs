using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// The battle field's lands in grid order: the grid level (how many lands are usable), the first empty
/// land for a summon, and the range refresh of every hero standing on the grid.
/// </summary>
public sealed class GridManager : Singleton<GridManager>
{
    public const int DefaultLevel = 16;

    /// <summary>Every land of the scene; the empty-land search, the sweeps and the tutorial follow this order.</summary>
    public List<GridLand> gridLandList = new();
    public int maxLevel = DefaultLevel;
    public int gridLevel;

    protected override void Start() => Init();

    public void Init()
    {
        gridLevel = SavedInt.Get(LevelKey, DefaultLevel, 0, maxLevel);
        for (int i = 0; i < gridLandList.Count && i < gridLevel; i++) gridLandList[i].Init();
    }

    /// <summary>The new land unlocks when the battle next starts; no price is charged.</summary>
    public void UpgradeLevel()
    {
        if (gridLevel >= maxLevel) return;
        gridLevel++;
        Prefs.SetInt(LevelKey, gridLevel);
    }

    /// <summary>The first land without a hero, locked or not; null when every land holds one.</summary>
    public GridLand? SelectNullLand()
    {
        for (int i = 0; i < gridLandList.Count; i++)
            if (gridLandList[i].hero == null) return gridLandList[i];
        return null;
    }

    public void UpdateHeroRange()
    {
        for (int i = 0; i < gridLandList.Count; i++) gridLandList[i].hero?.SetAttackRange();
    }

    /// <summary>
    /// One auto-merge sweep: each hero of step 4 or lower merges into the equal hero furthest along the
    /// grid order. Later lands are visited later, so a result can merge again in the same sweep.
    /// </summary>
    public void AutoMergeByGridLand()
    {
        for (int i = 0; i < gridLandList.Count; i++)
        {
            var h = gridLandList[i].hero;
            if (h == null || !(Record(h)?.Rare < GameManager.maxRare)) continue;
            for (int j = gridLandList.Count - 1; j > i; j--)
            {
                var other = gridLandList[j].hero;
                if (other == null || other.Name != h.Name) continue;
                gridLandList[j].MergeOrExchange(h);
                break;
            }
        }
    }

    // A merge result made earlier in this sweep has not had its first frame yet, so its record is looked up.
    private static HeroData? Record(HeroController h) =>
        h.heroData ?? HeroManager.Instance.heroDictionary.GetValueOrDefault(h.Name);

    private static string LevelKey => SaveKeys.Scene(Runtime.Current.Scenes.ActiveName, Dictionary.GridLevel);
}

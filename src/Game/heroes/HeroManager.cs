using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// Knows every hero record by name, takes hero objects from the pools and summons heroes onto the first
/// empty land; also lights the merge markers of the heroes equal to the one being dragged.
/// </summary>
public sealed class HeroManager : Singleton<HeroManager>
{
    public const int MaxSpawnLevel = 6;
    public const string SummonSound = "Summon";
    private const int RandomClasses = (int)HeroType.Hunter + 1;

    /// <summary>Every hero record, authored per battle scene.</summary>
    public List<HeroData> heroList = new();
    public Dictionary<string, HeroData> heroDictionary = new();

    protected override void Awake() => Init();

    /// <summary>Duplicate record names are an authoring error and fail here.</summary>
    public void Init()
    {
        heroDictionary = new Dictionary<string, HeroData>();
        foreach (var hero in heroList) heroDictionary.Add(hero.name, hero);
    }

    /// <summary>A hidden hero object of the class and step, or null above step 6.</summary>
    public GameObject? SpawnHeroByName(HeroType heroType, int level)
    {
        if (level > MaxSpawnLevel) return null;
        var data = heroDictionary[HeroData.RecordName(heroType, level)];
        return PoolManager.GetPreparedObjectHide(data.heroTemplate);
    }

    /// <summary>Summons the hero onto the first empty land. The summon sound plays even when the grid is full.</summary>
    public bool GetHeroRandomLand(HeroType heroType, int level)
    {
        var hero = SpawnHeroByName(heroType, level);
        if (hero == null)
        {
            Log.Info("HeroManager: there is no hero " + heroType + " at step " + level);
            return false;
        }
        BackManager.Instance.PlaySound(SummonSound, 1f);
        var land = GridManager.Instance.SelectNullLand();
        if (land == null)
        {
            GameManager.Instance.ShowTip(TipType.LandFull);
            return false;
        }
        land.SetHero(hero.GetComponent<HeroController>()!);
        hero.SetActive(true);
        TaskManager.Instance.AddTaskProgress(TaskType.HeroTask, 1);
        return true;
    }

    /// <summary>A draw's random hero: never a dark one, at the tier's lowest step or the one above.</summary>
    public void RandomHero(GachaType gacha)
    {
        int lowest = gacha switch { GachaType.High => 2, GachaType.Mid => 1, _ => 0 };
        var heroType = (HeroType)RandomSource.Range(0, RandomClasses);
        int level = lowest + RandomSource.Range(0, 2);
        GetHeroRandomLand(heroType, level);
    }

    public void ShowHeroRing(string name)
    {
        foreach (var obj in GameObject.FindGameObjectsWithTag(HeroController.HeroTag))
            if (obj.Name == name) obj.GetComponent<HeroController>()?.ShowMergeRing();
    }

    public void HideHeroRing()
    {
        foreach (var obj in GameObject.FindGameObjectsWithTag(HeroController.HeroTag))
            obj.GetComponent<HeroController>()?.HideMergeRing();
    }
}

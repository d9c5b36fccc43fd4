using System.Globalization;
using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// This level's report as a picture, on the pause and lost-level panels: a bar for each hero on the
/// grid, tallest for the most damage, its figure on top and the hero's picture, class and step under it; then the kills,
/// the coins earned and spent, and the level beside the best one of this map. Filled each time it shows.
/// </summary>
public sealed class UIBattleReport : Component
{
    public const string StepPhrase = "report.step";
    public const string ThumbnailPrefix = "thumb_";

    /// <summary>How far a damage figure stands above the top of its bar.</summary>
    public const float ValueLift = 14f;

    public List<GameObject> columns = new();
    public List<Image> bars = new();
    public List<Text> values = new();
    public List<Image> pictures = new();
    public List<LocalizedText> classes = new();
    public List<Text> steps = new();
    public GameObject noHeroes = null!;
    public Text kills = null!;
    public Text earned = null!;
    public Text spent = null!;
    public Text level = null!;
    public Text best = null!;
    private readonly List<HeroController> shown = new();

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var report = LevelReport.InScene;
        HeroesByDamage(report);
        int most = Math.Max(1, shown.Count > 0 ? Damage(report, shown[0]) : 0);
        for (int i = 0; i < columns.Count; i++)
        {
            columns[i].SetActive(i < shown.Count);
            if (i < shown.Count) Column(i, shown[i], Damage(report, shown[i]), most);
        }
        noHeroes.SetActive(shown.Count == 0);
        kills.Value = ShortNumbers.Get(report?.kills ?? 0);
        earned.Value = ShortNumbers.Get(report?.coinsEarned ?? 0);
        spent.Value = ShortNumbers.Get(report?.coinsSpent ?? 0);
        var levels = LevelManager.Instance;
        level.Value = LevelText(levels.nowMapLevel, levels.maxMapLevel);
        best.Value = LevelText(Math.Max(levels.nowMapLevel, Prefs.GetInt(LevelManager.MapLevelKey, 0)), levels.maxMapLevel);
    }

    /// <summary>Past the map's last regular level the level shows as "X", as on the banner.</summary>
    public static string LevelText(int level, int maxLevel) => level > maxLevel ? "X" : ShortNumbers.Get(level);

    private void HeroesByDamage(LevelReport? report)
    {
        shown.Clear();
        foreach (var land in GridManager.Instance.gridLandList)
            if (land.hero != null && land.hero.GameObject.ActiveInHierarchy) shown.Add(land.hero);
        shown.Sort((a, b) => Damage(report, b).CompareTo(Damage(report, a)));
        if (shown.Count > columns.Count) shown.RemoveRange(columns.Count, shown.Count - columns.Count);
    }

    private static int Damage(LevelReport? report, HeroController hero) => report?.DamageOf(hero.GameObject) ?? 0;

    private void Column(int i, HeroController hero, int damage, int most)
    {
        var data = hero.heroData;
        bars[i].FillAmount = (float)damage / most;
        // The bar grows up from the column's base, so its fill's top is its full height times the fill.
        values[i].RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, bars[i].RectTransform.SizeDelta.Y * bars[i].FillAmount + ValueLift);
        bars[i].Color = HeroController.RareColors[Math.Clamp(data.Rare, 0, HeroController.RareColors.Length - 1)];
        values[i].Value = ShortNumbers.Get(damage);
        pictures[i].Sprite = Widget.Sprite(ThumbnailPrefix + HeroData.RecordName(data.Type, data.Rare));
        classes[i].Phrase = "hero." + data.Type;
        steps[i].Value = string.Format(CultureInfo.InvariantCulture, Runtime.Current.Platform.Localization.Get(StepPhrase), data.Rare + 1);
    }
}

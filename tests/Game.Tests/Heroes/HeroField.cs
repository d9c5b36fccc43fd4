using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Heroes;

/// <summary>
/// A battle field on the headless host: the real hero templates, pools, lands and services, with the
/// game manager and a quiet level flow. Scenes: 0 home, 1 "Map1", 2 "Map2" (where the class buffs count).
/// </summary>
public sealed class HeroField : IDisposable
{
    public const int FirstMap = 1;
    public const int SecondMap = 2;

    public HeadlessHost Host { get; }

    // The level flow opens the tutorial when it is not done; its hits and kills need the flow otherwise.
    private static bool withLevelFlow;

    private HeroField(HeadlessHost host) => Host = host;

    /// <summary>The tutorial done unless told otherwise; <paramref name="saved"/> fills the store first.</summary>
    public static HeroField Open(int scene = SecondMap, bool guideDone = true, Action<IPreferences>? saved = null, int seed = 1)
    {
        var host = new HeadlessHost(new HostOptions { Seed = seed, RegisterScenes = Register });
        if (guideDone) host.Prefs.SetInt(SaveKeys.Guide, 1);
        saved?.Invoke(host.Prefs);
        BuffManager.darkHeroAttackCount = 0;
        withLevelFlow = guideDone;
        GameManager.isAutoMerge = false;
        host.LoadScene(scene);
        host.Step();
        // The monsters of these tests are placed by hand.
        if (guideDone) LevelManager.Instance.CancelInvoke();
        return new HeroField(host);
    }

    public GridManager Grid => GridManager.Instance;
    public HeroManager Heroes => HeroManager.Instance;
    public BuffManager Buffs => BuffManager.Instance;
    public GridLand Land(int index) => Grid.gridLandList[index];
    public HeroController? HeroOn(int index) => Land(index).hero;

    /// <summary>Puts a hero on a land and runs its first start.</summary>
    public HeroController Place(int land, string name)
    {
        Land(land).GetHero(name);
        Host.Step();
        return HeroOn(land)!;
    }

    public List<HeroController> FindHeroes() => Host.FindAll<HeroController>();

    public Enemy Monster(Vector3 position, int hp = 1_000_000)
    {
        var obj = new GameObject("Boar") { Tag = AttackRange.EnemyTag, Layer = LayerMask.NameToLayer(ProjectileBlast.EnemyLayer) };
        obj.Transform.Position = position;
        var body = obj.AddComponent<CapsuleCollider2D>();
        body.Size = new Vector2(0.6f, 0.6f);
        obj.AddComponent<EnemyMoving>();
        var enemy = obj.AddComponent<Enemy>();
        (enemy.col, enemy.nowHP, enemy.maxHP) = (body, hp, hp);
        return enemy;
    }

    public int TaskProgress(TaskType type) => TaskManager.Instance.taskList[(int)type].taskData.Progress;

    public void Dispose() => Host.Dispose();

    private static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(new SceneDefinition("Home", () => { }));
        runtime.Scenes.Register(new SceneDefinition("Map1", () => Build(MapType.Map1)));
        runtime.Scenes.Register(new SceneDefinition("Map2", () => Build(MapType.Map2)));
    }

    private static void Build(MapType map)
    {
        var content = ContentLoader.Load(Runtime.Current.Platform.Assets);
        new GameObject("Main Camera").AddComponent<Camera>();
        var gm = new GameObject("GameManager").AddService<GameManager>();
        gm.totalCoinText = new GameObject("Coins", rect: true).AddComponent<Text>();
        gm.tipsList = Enum.GetValues<TipType>().Select(Tip).ToList();
        if (withLevelFlow) BuildLevelFlow(content.Waves(map));
        // One path without way points: the monsters placed by the tests stand still.
        new GameObject("PathWay").AddService<PathWay>().wayPointList.Add(new WayPoints());
        var pools = new GameObject("PoolManager").AddService<PoolManager>();
        new GameObject("BackManager").AddService<BackManager>();
        TaskPanelBuilder.Build(new GameObject("TaskCanvas", rect: true).Transform, content);
        HeroSceneBuilder.Build(content, pools);
        BuildDragAndBuffs();
    }

    private static void BuildDragAndBuffs()
    {
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>().Transform;
        // The HUD's popups and auto-merge button without its strip of level badges, which needs the level flow's sprites.
        var mainPanel = Widget.Box("MainPanel", canvas, Gridwarden.Ui.Kit.Place.Centre, Vector2.Zero).GameObject.AddComponent<UIMainPanel>();
        HudSceneBuilder.AutoMergeButton(mainPanel.Transform, Gridwarden.Ui.Kit.Place.Centre, mainPanel);
        var registry = HudSceneBuilder.BuildPanels(canvas, mainPanel);
        MergeSceneBuilder.Build(canvas, canvas, registry, BuffTexts(canvas));
    }

    private static void BuildLevelFlow(List<MapWave> waves)
    {
        var level = new GameObject("LevelManager").AddService<LevelManager>();
        level.mapWaveList = waves;
        level.maxMapLevel = waves.Count * MapWave.GroupCount - 1;
        level.targetSoundCount = int.MaxValue;
    }

    private static GameObject Tip(TipType tip)
    {
        var obj = new GameObject("Tip" + tip);
        obj.SetActive(false);
        return obj;
    }

    private static Text[] BuffTexts(Transform canvas) =>
        new[] { "Damage", "Speed", "Range" }.Select(name => Widget.Text(name + "Buff", canvas, Gridwarden.Ui.Kit.Place.Centre, 600f, "", Theme.Small)).ToArray();
}

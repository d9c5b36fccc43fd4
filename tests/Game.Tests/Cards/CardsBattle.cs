/*
 * Gives the card tests a small battle scene built by hand, without the full game scene. The
 * constructor creates a headless host, writes the prefs and loads Map1, which runs Build to create
 * the managers, panels, pools and path. Tests then act through the shortcuts to the card, gacha
 * and panel services, and Dispose unloads the scene. The services are reached through static
 * instances, so only one CardsBattle should be alive at a time.
 */
using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Cards;

/// <summary>
/// A battle scene reduced to what the cards meet: coins and tips, the panel registry, pools, a grid of
/// lands and the cards' own builder. Scenes: 0 home (empty), 1 Map1, 2 Map2.
/// </summary>
public sealed class CardsBattle : IDisposable
{
    public const int Lands = HeroSceneBuilder.LandCount;

    public HeadlessHost Host { get; }

    /// <summary>
    /// Prefs are written before the load, so the scene starts from them. The beforeLoad callback
    /// runs after the defaults, so a test can override any of them.
    /// </summary>
    public CardsBattle(bool guideDone = true, int coins = 100000, Action<HeadlessHost>? beforeLoad = null, int seed = 1)
    {
        Host = new HeadlessHost(new HostOptions
        {
            Seed = seed,
            RegisterScenes = runtime =>
            {
                // Registration order gives the scene numbers, so Home must stay first for Load(0)
                // and Load(1) to mean what callers expect.
                runtime.Scenes.Register(new SceneDefinition("Home", () => { }));
                runtime.Scenes.Register(new SceneDefinition("Map1", Build));
                runtime.Scenes.Register(new SceneDefinition("Map2", Build));
            },
        });
        if (guideDone) Host.Prefs.SetInt(SaveKeys.Guide, 1);
        Host.Prefs.SetInt(Dictionary.Coin, coins);
        Host.Prefs.SetInt(SaveKeys.Sound, 1);
        beforeLoad?.Invoke(Host);
        Load(1);
        // The interim tutorial completes itself as the level starts; these tests need it still running.
        if (!guideDone) GameManager.isCompletedGuide = false;
    }

    public void Load(int scene)
    {
        Host.LoadScene(scene);
        // One frame after loading lets the new scene run its first update before a test looks at
        // it.
        Host.Step();
    }

    public GachaManager Gacha => GachaManager.Instance;
    public CardManager Cards => CardManager.Instance;
    public UISelectHeroPanel SelectPanel => UIMrg.Instance.selectHeroPanel;

    public bool TipShown(TipType tip) => GameManager.Instance.tipDictionary[tip].ActiveSelf;

    /// <summary>
    /// Single throws when the panel has no entry for the type or more than one.
    /// </summary>
    public HeroCard Entry(HeroType type) => SelectPanel.heroCardList.Single(e => e.heroType == type);

    public int HeroesInPlay => GameObject.FindGameObjectsWithTag("Hero").Count;

    /// <summary>
    /// Ends when no free land is left. It relies on each call occupying a land; otherwise the loop
    /// would not finish.
    /// </summary>
    public void FillGrid()
    {
        while (GridManager.Instance.SelectNullLand() != null) HeroManager.Instance.GetHeroRandomLand(HeroType.Gunner, 5);
    }

    /// <summary>
    /// The weights are equal, so no prize is favoured, and a pool with a single prize makes the
    /// draw certain.
    /// </summary>
    public static GachaPool PoolOf(params CardType[] prizes) =>
        new() { PrizeList = prizes.Select(p => new Prize { cardType = p, probability = 10 }).ToList() };

    /// <summary>
    /// Makes a monster without the spawner, so the tag, the 100 hit points and the link to its
    /// EnemyMoving are set by hand.
    /// </summary>
    public Enemy Monster(bool boss = false)
    {
        var monster = new GameObject("Monster") { Tag = Enemy.EnemyTag };
        var enemy = monster.AddComponent<Enemy>();
        (enemy.isBoss, enemy.maxHP, enemy.nowHP) = (boss, 100, 100);
        enemy.moving = monster.AddComponent<EnemyMoving>();
        return enemy;
    }

    /// <summary>
    /// Runs on each load of Map1 or Map2, and both get the waves of Map1. Order matters: the
    /// canvas, the pools and the panel registry are created first because the hero and card
    /// builders receive them as arguments.
    /// </summary>
    private static void Build()
    {
        var content = ContentLoader.Load(Runtime.Current.Platform.Assets);
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>().Transform;
        var world = new GameObject("World").Transform;
        var gm = new GameObject("GameManager").AddService<GameManager>();
        gm.totalCoinText = Widget.Text("Text", canvas, Place.Centre.By(300f, 900f), new Vector2(200f, 60f), "", Theme.CardText);
        // Creates one hidden object per TipType, named after it and in enum order; TipShown later
        // looks the tips up by type.
        foreach (var tip in Enum.GetValues<TipType>())
        {
            var obj = new GameObject(tip.ToString(), canvas, rect: true);
            obj.SetActive(false);
            gm.tipsList.Add(obj);
        }
        var ui = new GameObject("UIMrg").AddService<UIMrg>();
        var addCoins = new GameObject("AddCoinsPanel", canvas, rect: true);
        ui.addCoinsPanel = addCoins.AddService<UIAddCoinsPanel>();
        ui.addCoinsPanel.win = new GameObject("Win", addCoins.Transform, rect: true).Transform;
        ui.addCoinsPanel.coinText = Widget.Text("Text", addCoins.Transform, Place.Centre, new Vector2(200f, 60f), "", Theme.CardText);
        addCoins.SetActive(false);
        // Closed, with no steps: the cards' tutorial events reach it and lead nowhere.
        var guide = new GameObject("GuidePanel", canvas, rect: true);
        ui.guidePanel = guide.AddComponent<UIGuidePanel>();
        guide.SetActive(false);
        var pools = new GameObject("PoolManager").AddService<PoolManager>();
        pools.UIPool = canvas;
        gm.coinTemplate = new ObjectTemplate("Coin", parent => new GameObject("Coin", parent, rect: true));
        pools.UIObj = [new Pool { template = gm.coinTemplate, size = 5 }];
        HeroSceneBuilder.Build(content, pools);
        new GameObject("LevelManager").AddService<LevelManager>().mapWaveList = content.Waves(MapType.Map1);
        var path = new GameObject("PathWay").AddService<PathWay>();
        // The path is a single leg whose end lies 1000 units down, so a walking monster has a long
        // way to go.
        path.wayPointList.Add(new WayPoints { points = new[] { new GameObject("Start", world).Transform, new GameObject("End", world) { Transform = { Position = new Vector3(0f, -1000f, 0f) } }.Transform } });
        new GameObject("BackManager").AddService<BackManager>();
        CardsSceneBuilder.Build(canvas, world, content, pools, ui);
    }

    // Tearing the scene down takes its listeners off the shared event bus before the next test.
    public void Dispose()
    {
        Host.LoadScene(0);
        Host.Dispose();
    }
}

/*
 * Assembles everything a battle needs when the scene definition's delegate runs. Content and the
 * map layout come first, then the paths and the HUD, because later steps take their parts from
 * these. The game manager receives the HUD's texts and the icon and number templates, the pools
 * are made from those templates and the monster records, and the card, guide and merge builders
 * then receive the pools, layers and panels. The order of calls in Build therefore follows who
 * needs whose result.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// Builds the battle scene of one map: camera, paths, canvas, pools, the battle services and the
/// level flow over the map's wave tables.
/// </summary>
public static class BattleScene
{
    /// <summary>The world is 10.8 × 19.2 units at 9:16.</summary>
    public const float OrthographicSize = 9.6f;
    /// <summary>
    /// Sizes count per template, so the six interface pools ask for 2 × 10 + 4 × 20 = 100 objects
    /// together.
    /// </summary>
    public const int MonsterPoolSize = 3;
    public const int IconPoolSize = 10;
    public const int DamagePoolSize = 20;

    /// <summary>
    /// Nothing is built here: the lambda only keeps the map until the scene is built.
    /// </summary>
    public static SceneDefinition Definition(MapType map) => new(map.ToString(), () => Build(map));

    private static void Build(MapType map)
    {
        var assets = Runtime.Current.Platform.Assets;
        var content = ContentLoader.Load(assets);
        RewardedAdManager.Build();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = OrthographicSize;
        GameCamera.Place(camera.GameObject, new GameObject("EnvironmentBottom"));
        // The layout is looked up by the active scene, while the waves and music below go by the
        // map argument, so this map's scene must already be active here.
        var layout = MapLayout.ForActiveScene();
        BuildPaths(layout.Paths);
        MapBackground.Build(layout);
        var hud = BattleHud.Build(layout.LandsCentre);
        var gm = BuildGameManager(hud);
        // The pools read the templates set on the game manager, so it is built first. The entrance
        // is the first point of the first path, even on a map with several paths.
        var pools = BuildPools(hud, gm, content, layout.Paths[0][0].Position);
        BuildLevelFlow(hud, content.Waves(map));
        new GameObject("EnemyManager").AddService<EnemyManager>().enemyList = content.Monsters.Values.ToList();
        new GameObject("BackManager").AddService<BackManager>().music = "BGM_" + map;
        TaskPanelBuilder.Build(hud.canvasRect, content);
        new GameObject("Localization").AddService<Gridwarden.Ui.Localization>();
        HeroSceneBuilder.Build(content, pools);
        var cards = CardsSceneBuilder.Build(hud.cardsLayer, new GameObject("Effects").Transform, content, pools, hud.panels);
        // The guide points at controls the cards builder has just returned and at a spot on the
        // grid, so both the cards and GridManager.Instance must exist by now.
        GuideSceneBuilder.Build(hud.panels, new GuideTargets(cards.LowDraw, cards.WhiteCard, cards.SaberChoice, GuideSceneBuilder.MergeSpotOf(GridManager.Instance), GuideSceneBuilder.MergeSpotSizeOf(GridManager.Instance)));
        GuideSceneBuilder.BuildGuideTip(hud.cardsLayer);
        StorySceneBuilder.Build(map);
        new GameObject("BattleKeys").AddComponent<BattleKeys>();
        new GameObject("LevelReport").AddService<LevelReport>();
        MergeSceneBuilder.Build(hud.canvasRect, hud.popupLayer, hud.panels, hud.buffTexts);
        SaveFailureTip.Build(hud.canvasRect);
    }

    private static void BuildPaths(List<List<(string Name, Vector2 Position)>> paths)
    {
        var pathWay = new GameObject("PathWay").AddService<PathWay>();
        for (int p = 0; p < paths.Count; p++)
        {
            var path = new GameObject("Path" + p, pathWay.Transform).Transform;
            // Select runs its lambda only when enumerated, and the lambda creates objects. ToArray
            // runs it exactly once, in path order, and keeps those transforms.
            var points = paths[p].Select(point =>
            {
                var t = new GameObject(point.Name, path).Transform;
                t.Position = new Vector3(point.Position, 0);
                return t;
            }).ToArray();
            pathWay.wayPointList.Add(new WayPoints { points = points });
        }
    }

    private static GameManager BuildGameManager(BattleHud hud)
    {
        var gm = new GameObject("GameManager").AddService<GameManager>();
        gm.totalCoinText = hud.coinText;
        gm.totalDiamondText = hud.diamondText;
        gm.canvasRect = hud.canvasRect;
        gm.tipsList = hud.tips;
        gm.coinTemplate = UiTemplates.Icon("CoinIcon", "icon_coin");
        gm.diamondTemplate = UiTemplates.Icon("DiamondIcon", "icon_diamond");
        gm.yellowDameTextTemplate = UiTemplates.DamageNumber("DamageYellow", Color.FromHex("#F5C542"));
        gm.purpleDameTextTemplate = UiTemplates.DamageNumber("DamagePurple", Color.FromHex("#B46BE8"));
        gm.greenDameTextTemplate = UiTemplates.DamageNumber("DamageGreen", Color.FromHex("#6BD35A"));
        gm.criticalDameTextTemplate = UiTemplates.DamageNumber("DamageCritical", Color.FromHex("#E8433A"));
        return gm;
    }

    private static PoolManager BuildPools(BattleHud hud, GameManager gm, GameContent content, Vector2 entrance)
    {
        var pools = new GameObject("PoolManager").AddService<PoolManager>();
        pools.UIPool = hud.uiPool;
        pools.UIObj = new[]
        {
            Pool(gm.coinTemplate, IconPoolSize), Pool(gm.diamondTemplate!, IconPoolSize),
            Pool(gm.yellowDameTextTemplate, DamagePoolSize), Pool(gm.purpleDameTextTemplate, DamagePoolSize),
            Pool(gm.greenDameTextTemplate, DamagePoolSize), Pool(gm.criticalDameTextTemplate, DamagePoolSize),
        };
        // New monsters first stand at the road's entrance, above the view, and walk in from there.
        foreach (var record in content.Monsters.Values) record.EnemyTemplate = MonsterTemplate.For(record, entrance);
        // Each pool reads the EnemyTemplate that the loop above has just stored in the record, so
        // the loop has to stay ahead of this line.
        pools.EnemysPools = content.Monsters.Values.Select(m => Pool(m.EnemyTemplate, MonsterPoolSize)).ToArray();
        return pools;
    }

    private static Pool Pool(ObjectTemplate template, int size) => new() { template = template, size = size };

    private static void BuildLevelFlow(BattleHud hud, List<MapWave> waves)
    {
        var level = new GameObject("LevelManager").AddService<LevelManager>();
        level.mapWaveList = waves;
        // The highest level index, counted from zero: 4 waves with a group count of 5 would give
        // 19. An empty wave table gives -1.
        level.maxMapLevel = waves.Count * MapWave.GroupCount - 1;
        level.levelBegin = hud.banner;
        var assets = Runtime.Current.Platform.Assets;
        // The sprites keep the order of BadgeSprites: passed, current, coming, boss.
        level.levelBgSprites = BattleHud.BadgeSprites.Select(assets.GetSprite).ToList();
    }
}

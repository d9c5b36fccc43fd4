using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The heroes' part of a battle scene: every hero, projectile and blast template with its pool, the
/// sixteen lands under the grid, and the hero services. The battle scene calls <see cref="Build"/> once.
/// </summary>
public static class HeroSceneBuilder
{
    public const string LandLayer = "Land";
    public const int LandCount = 16;
    /// <summary>Lands' shapes keep this gap to their neighbours, so a dragged hero leaves one land before it enters the next.</summary>
    public const float LandGap = 0.1f;
    public const int HeroPoolSize = 1;
    public const int ProjectilePoolSize = 6;
    public const int BlastPoolSize = 3;
    /// <summary>Frames lie over the land tiles and under the heroes.</summary>
    public const int PartnerFrameOrder = -9;
    public const int DropTargetOrder = -8;

    /// <summary>Binds the hero records to the templates and fills the pools before the pool service wakes.</summary>
    public static void Build(GameContent content, PoolManager pools, TemplateLibrary? library = null)
    {
        library ??= new TemplateLibrary();
        var blasts = Enum.GetValues<BulletType>().ToDictionary(kind => kind, ProjectileTemplates.Blast);
        var projectiles = Enum.GetValues<HeroType>().ToDictionary(type => type, type => ProjectileTemplates.Projectile(type,
            ProjectileTemplates.BlastOf(type) is { } kind ? blasts[kind] : null));
        var records = content.Heroes.Values.OrderBy(h => h.Type).ThenBy(h => h.Rare).ToList();
        foreach (var record in records) Bind(record, projectiles[record.Type], library);
        foreach (var template in projectiles.Values.Concat(blasts.Values)) library.Add(template);
        pools.HerosPools = HeroPools(records, dark: false);
        pools.DarkHerosPools = HeroPools(records, dark: true);
        pools.ProjectilesPools = projectiles.Values.Select(t => Pool(t, ProjectilePoolSize)).ToArray();
        pools.ProjectilesEffectPools = blasts.Values.Select(t => Pool(t, BlastPoolSize)).ToArray();
        new GameObject("HeroManager").AddService<HeroManager>().heroList = records;
        BuildGrid();
        BattleLayers.Apply();
    }

    private static void Bind(HeroData record, ObjectTemplate projectile, TemplateLibrary library)
    {
        record.heroTemplate = HeroTemplates.For(record);
        record.Projectile = projectile;
        library.Add(record.heroTemplate);
    }

    private static Pool[] HeroPools(List<HeroData> records, bool dark) =>
        records.Where(r => (r.Type >= HeroType.BlackMage) == dark).Select(r => Pool(r.heroTemplate, HeroPoolSize)).ToArray();

    private static Pool Pool(ObjectTemplate template, int size) => new() { template = template, size = size };

    private static void BuildGrid()
    {
        var grid = new GameObject("GridManager").AddService<GridManager>();
        var lands = new GameObject("Lands").Transform;
        int layer = LayerMask.NameToLayer(LandLayer);
        var layout = MapLayout.ForActiveScene();
        for (int i = 0; i < layout.Lands.Count; i++) grid.gridLandList.Add(Land(lands, i, layer, layout));
    }

    private static GridLand Land(Transform parent, int index, int layer, MapLayout layout)
    {
        var obj = new GameObject("Land" + index, parent) { Layer = layer };
        obj.Transform.Position = new Vector3(layout.Lands[index], 0);
        // Solid, so resting heroes' solid pick shapes cause no contacts; the dragged hero's trigger does.
        var shape = obj.AddComponent<BoxCollider2D>();
        (shape.Size, shape.IsTrigger) = (new Vector2(layout.LandSize - LandGap), false);
        var tile = obj.AddComponent<SpriteRenderer>();
        tile.SortingOrder = -10;
        tile.SetSprite("land_empty");
        var land = obj.AddComponent<GridLand>();
        land.partnerFrame = LandFrame("PartnerFrame", obj.Transform, Theme.Gold, PartnerFrameOrder);
        return land;
    }

    /// <summary>A hidden land-sized frame over a land, shown while a hero is held.</summary>
    public static SpriteRenderer LandFrame(string name, Transform parent, Color color, int order)
    {
        var frame = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        frame.SetSprite("land_selected");
        (frame.Color, frame.SortingOrder, frame.Enabled) = (color, order, false);
        return frame;
    }
}

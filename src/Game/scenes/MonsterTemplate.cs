using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// Builds the object of one monster kind: tag and layer "Enemy", the body capsule, the walk, the art
/// (shadow, body, head) and the health bar above it. Bosses stand half as large again.
/// </summary>
public static class MonsterTemplate
{
    public const string EnemyLayer = "Enemy";
    public const float BossScale = 1.5f;
    public const float BarHeight = 1.25f;
    public const float BarHalfWidth = 0.42f;
    public static readonly Vector2 BodySize = new(0.7f, 0.9f);

    public const string Prefix = "Monster_";

    /// <summary>The template of a monster kind is named after it: "Monster_" and the kind.</summary>
    public static ObjectTemplate For(EnemyData record, Vector2 standAt) => new(Prefix + record.name, parent => Build(record, parent, standAt));

    private static GameObject Build(EnemyData record, Transform? parent, Vector2 standAt)
    {
        var root = new GameObject(Prefix + record.name, parent) { Tag = Enemy.EnemyTag, Layer = LayerMask.NameToLayer(EnemyLayer) };
        root.Transform.Position = new Vector3(standAt, 0);
        if (record.Rare == MonsterRare.Boss) root.Transform.LocalScale = new Vector3(BossScale);
        var col = root.AddComponent<CapsuleCollider2D>();
        col.Size = BodySize;
        col.Offset = new Vector2(0, BodySize.Y / 2);
        Sprite("Shadow", root.Transform, "shadow", -1);
        var body = Sprite("Body", root.Transform, "", 1);
        var head = Sprite("Head", body.Transform, "", 2);
        head.Transform.LocalPosition = new Vector3(MonsterRig.Neck(Enum.Parse<MonsterName>(record.name)), 0);
        var art = root.AddComponent<MonsterArt>();
        art.kind = record.name;
        art.body = body;
        art.head = head;
        AddBar(root.Transform, art);
        var enemy = root.AddComponent<Enemy>();
        enemy.enemyData = record;
        enemy.bloodSlider = art.bloodBar;
        root.AddComponent<EnemyMoving>();
        return root;
    }

    private static void AddBar(Transform root, MonsterArt art)
    {
        var back = Sprite("BloodBar", root, "hp_back", 3);
        back.Transform.LocalPosition = new Vector3(-BarHalfWidth, BarHeight, 0);
        art.bloodFill = Sprite("BloodFill", back.Transform, "hp_fill", 4);
        // The bar's value lives in a slider, as every health bar of the game does; the art draws it.
        art.bloodBar = new GameObject("Blood", back.Transform, rect: true).AddComponent<Slider>();
        art.bloodBar.Interactable = false;
        art.bloodBar.Value = 1f;
    }

    private static SpriteRenderer Sprite(string name, Transform parent, string sprite, int order)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        if (sprite.Length > 0) renderer.SetSprite(sprite);
        renderer.SortingOrder = order;
        return renderer;
    }
}

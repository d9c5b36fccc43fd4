using System.Numerics;
using Engine;

namespace Gridwarden;

/// <summary>
/// The hero object of every record, built from code: the root (tag and layer "Hero") carries the hero,
/// its character rig, the drag shape and the pick shape; child 1 is the range sensor with its picture,
/// "Circle" the rarity ring with one pip per step, "MagicZoneYellow" the merge marker.
/// </summary>
public static class HeroTemplates
{
    public const string RangeLayer = "HeroRange";
    /// <summary>Sensor radius at range 1, in the hero's own units (the hero is drawn at half scale).</summary>
    public const float SensorRadius = 4f;
    public const float DragShapeSize = 0.1f;
    private const float PipSpacing = 0.22f;
    private static readonly Color RangeTint = new(1f, 1f, 1f, 0.25f);
    private static readonly Color MergeTint = new(1f, 0.9f, 0.2f, 0.9f);

    public static WeaponClass WeaponOf(HeroType type) => type switch
    {
        HeroType.Saber or HeroType.BlackMage or HeroType.FireMage or HeroType.IceMage or HeroType.Warlock => WeaponClass.MeleeOneHanded,
        HeroType.Knight or HeroType.DeathKnight => WeaponClass.MeleeTwoHanded,
        HeroType.Berserker or HeroType.DarkWarrior => WeaponClass.MeleePaired,
        HeroType.Archer => WeaponClass.Bow,
        _ => WeaponClass.FirearmTwoHanded,
    };

    public static ObjectTemplate For(HeroData record) => new(record.name, parent => Build(record, parent));

    private static GameObject Build(HeroData record, Transform? parent)
    {
        var root = new GameObject(record.name, parent) { Tag = HeroController.HeroTag, Layer = LayerMask.NameToLayer(HeroController.HeroLayer) };
        root.Transform.LocalScale = new Vector3(AttackRange.HeroScale, AttackRange.HeroScale, AttackRange.HeroScale);
        var rig = BuildRig(root.Transform, record.Type);
        BuildRange(root.Transform);
        BuildRing(root.Transform, record.Rare);
        BuildMergeMarker(root.Transform);
        var character = root.AddComponent<HeroCharacter>();
        (character.weaponClass, character.body, character.head, character.arm, character.weapon) = (WeaponOf(record.Type), rig[0], rig[1], rig[2], rig[3]);
        // The drag shape is a point at the feet, narrower than the gap between lands, so a hero leaves one
        // land before it enters the next. The pick shape is solid and lands are too: only the drag shape,
        // a trigger, touches lands.
        root.AddComponent<CapsuleCollider2D>().Size = new Vector2(DragShapeSize, DragShapeSize);
        var pick = root.AddComponent<CircleCollider2D>();
        (pick.Radius, pick.Offset, pick.IsTrigger) = (0.9f, new Vector2(0, 0.9f), false);
        root.AddComponent<HeroController>();
        return root;
    }

    // Body, head, arm and weapon, drawn back to front; the projectile leaves from the weapon's tip.
    private static Transform[] BuildRig(Transform root, HeroType type)
    {
        var animation = new GameObject(HeroController.AnimationChild, root).Transform;
        string prefix = "hero_" + type + "_";
        var parts = new[]
        {
            Part(animation, prefix + "body", new Vector3(0, 0.8f, 0), 10),
            Part(animation, prefix + "head", new Vector3(0, 1.9f, 0), 11),
            Part(animation, prefix + "arm", new Vector3(0.35f, 1.1f, 0), 12),
            Part(animation, prefix + "weapon", new Vector3(0.6f, 1.2f, 0), 13),
        };
        new GameObject(HeroController.ProjectileStartChild, animation).Transform.LocalPosition = new Vector3(0.9f, 1.3f, 0);
        return parts;
    }

    private static void BuildRange(Transform root)
    {
        var range = new GameObject("Range", root) { Layer = LayerMask.NameToLayer(RangeLayer) };
        range.AddComponent<CircleCollider2D>().Radius = SensorRadius;
        var picture = range.AddComponent<SpriteRenderer>();
        (picture.Color, picture.SortingOrder) = (RangeTint, 1);
        picture.SetSprite("ring");
        range.AddComponent<AttackRange>();
    }

    // Steps 0 to 5 show 1 to 6 pips, so equal heroes are told apart without the colour.
    private static void BuildRing(Transform root, int rare)
    {
        var ring = Part(root, "ring", Vector3.Zero, 2);
        ring.GameObject.Name = HeroController.RingChild;
        var pips = new GameObject("Pips", ring).Transform;
        pips.LocalPosition = new Vector3(0, -0.45f, 0);
        for (int i = 0; i <= rare; i++) Part(pips, "pip", new Vector3((i - rare / 2f) * PipSpacing, 0, 0), 3);
    }

    private static void BuildMergeMarker(Transform root)
    {
        var marker = Part(root, "ring", Vector3.Zero, 1);
        marker.GameObject.Name = HeroController.MergeRingChild;
        marker.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        marker.GameObject.GetComponent<SpriteRenderer>()!.Color = MergeTint;
        marker.GameObject.SetActive(false);
    }

    /// <summary>A sprite child; a sprite the atlas lacks draws nothing.</summary>
    private static Transform Part(Transform parent, string sprite, Vector3 position, int order)
    {
        var part = new GameObject(sprite, parent);
        part.Transform.LocalPosition = position;
        var renderer = part.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = order;
        renderer.SetSprite(sprite);
        return part.Transform;
    }
}

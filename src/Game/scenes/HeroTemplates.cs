using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The hero object of every record, built from code: the root (tag and layer "Hero") carries the hero,
/// its character rig, the drag shape and the pick shape; child 1 is the range sensor with its picture,
/// "Circle" the rarity ring with one pip per step, "MagicZoneYellow" the merge marker.
/// </summary>
public static class HeroTemplates
{
    public const string RangeLayer = "HeroRange";
    /// <summary>At range 1 the sensor reaches 2 world units; the hero object itself is drawn at half scale.</summary>
    public const float SensorRadius = 2f / AttackRange.HeroScale;
    public const float DragShapeSize = 0.05f;
    /// <summary>A press anywhere on the land picks its hero up: the pick shape nearly fills the land, in world units.</summary>
    public const float PickRadius = 0.6f;
    /// <summary>
    /// The hero stands in the upper half of its land; the ring round its feet and the row of pips in the
    /// lower half, drawn above every hero so a crowded grid never hides a step. Sizes in the hero's own units.
    /// </summary>
    private const float RingScale = 1.5f;
    private const float PipScale = 1.8f;
    private const float PipSpacing = 0.36f;
    private const float PipsY = -0.45f;
    private const int PipOrder = 20;
    /// <summary>The feet stand below the land's middle, so the whole figure fits the land.</summary>
    private static readonly Vector3 Feet = new(0, -0.55f, 0);
    /// <summary>Capes hang from the collar from this step up.</summary>
    private const int CapeFromStep = 2;
    // Joints of the hero art, from the feet, in world units: neck, shoulder, collar, and the hand below the shoulder.
    private static readonly Vector3 Neck = new(0, 0.54f, 0);
    private static readonly Vector3 Shoulder = new(0.15f, 0.46f, 0);
    private static readonly Vector3 Collar = new(0, 0.52f, 0);
    private static readonly Vector3 Hand = new(0, -0.26f, 0);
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
        var rig = BuildRig(root.Transform, record);
        BuildRange(root.Transform);
        BuildRing(root.Transform, record.Rare);
        BuildMergeMarker(root.Transform);
        Part(root.Transform, "shadow", Feet, 0);
        var character = root.AddComponent<HeroCharacter>();
        (character.weaponClass, character.body, character.head, character.arm, character.weapon) = (WeaponOf(record.Type), rig[0], rig[1], rig[2], rig[3]);
        // The drag shape is a point at the feet, narrower than the gap between lands, so a hero leaves one
        // land before it enters the next. The pick shape is solid and lands are too: only the drag shape,
        // a trigger, touches lands.
        root.AddComponent<CapsuleCollider2D>().Size = new Vector2(DragShapeSize, DragShapeSize) / AttackRange.HeroScale;
        var pick = root.AddComponent<CircleCollider2D>();
        (pick.Radius, pick.IsTrigger) = (PickRadius / AttackRange.HeroScale, false);
        root.AddComponent<HeroController>();
        return root;
    }

    // Back to front: the step's trim, the cape, body, head, weapon and arm. The weapon is held in the
    // hand, so it follows the arm's swing; the projectile leaves from in front of the chest.
    private static Transform[] BuildRig(Transform root, HeroData record)
    {
        var animation = new GameObject(HeroController.AnimationChild, root).Transform;
        animation.LocalPosition = Feet;
        string prefix = "hero_" + record.Type + "_";
        Part(animation, "hero_trim_" + record.Rare, Vector3.Zero, 8);
        if (record.Rare >= CapeFromStep) Part(animation, prefix + "cape", Collar, 9);
        var body = Part(animation, prefix + "body", Vector3.Zero, 10);
        var head = Part(animation, prefix + "head", Neck, 11);
        var arm = Part(animation, prefix + "arm", Shoulder, 13);
        var weapon = Part(arm, prefix + "weapon", Hand, 12);
        new GameObject(HeroController.ProjectileStartChild, animation).Transform.LocalPosition = new Vector3(0.45f, 0.65f, 0);
        return new[] { body, head, arm, weapon };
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
        var ring = Part(root, "ring", Feet, 2);
        ring.GameObject.Name = HeroController.RingChild;
        ring.LocalScale = new Vector3(RingScale, RingScale, 1f);
        var pips = new GameObject("Pips", ring).Transform;
        (pips.LocalPosition, pips.LocalScale) = (new Vector3(0, PipsY / RingScale, 0), new Vector3(PipScale / RingScale));
        for (int i = 0; i <= rare; i++) Part(pips, "pip", new Vector3((i - rare / 2f) * PipSpacing / PipScale, 0, 0), PipOrder);
    }

    private static void BuildMergeMarker(Transform root)
    {
        var marker = Part(root, "ring", Feet, 1);
        marker.GameObject.Name = HeroController.MergeRingChild;
        marker.LocalScale = new Vector3(1.4f * RingScale, 1.4f * RingScale, 1f);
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

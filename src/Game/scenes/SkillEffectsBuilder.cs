using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>Authors the skill cards and the effect objects they show on the field, and the rainbow.</summary>
public static class SkillEffectsBuilder
{
    public const float BlizzardShownSeconds = 1.5f;
    private static readonly Color FrostTint = new(0.7f, 0.9f, 1f, 0.3f);
    /// <summary>The 4-pixel white picture stretched over the whole 10.8 × 19.2 field.</summary>
    private static readonly Vector3 FrostScale = new(270f, 480f, 1f);
    private static readonly Vector2 FieldSize = new(12f, 22f);
    private const float CardRise = 570f;

    public static IEnumerable<Card> Build(Transform band, Transform world)
    {
        var effects = new GameObject("EffectManager", world).AddService<EffectManager>();
        effects.rainbow = Particles("Rainbow", effects.Transform, "fx_rainbow", onCanvas: false);
        // The sell zone lies between Blizzard and Upgrade, at the same height.
        yield return SkillCard(band, CardType.FireRain, Place.BottomLeft.By(100f, CardRise), FireRain(world));
        yield return SkillCard(band, CardType.Blizzard, Place.Bottom.By(-250f, CardRise), BlizzardEffect(world));
        yield return SkillCard(band, CardType.Upgrade, Place.Bottom.By(250f, CardRise), Upgrade(world));
    }

    /// <summary>A stopped effect that plays only when asked.</summary>
    public static ParticleEmitter Particles(string name, Transform parent, string sprite, bool onCanvas)
    {
        var emitter = new GameObject(name, parent, rect: onCanvas).AddComponent<ParticleEmitter>();
        emitter.Sprite = Runtime.Current.Platform.Assets.GetSprite(sprite);
        emitter.PlayOnEnable = false;
        emitter.OnCanvas = onCanvas;
        emitter.BurstCount = 24;
        emitter.Speed = onCanvas ? 400f : 4f;
        emitter.StartSize = onCanvas ? 40f : 0.4f;
        return emitter;
    }

    private static MageCard SkillCard(Transform band, CardType type, Place place, GameObject effect)
    {
        var card = CardsSceneBuilder.CardButton<MageCard>(band, type, place);
        card.mageAni = effect;
        card.shadow = Widget.Cooldown("Shadow", card.Transform, CardsSceneBuilder.CardSize);
        card.GetComponent<Button>()!.OnClick.AddListener(card.UseMageCard);
        return card;
    }

    private static GameObject FireRain(Transform world)
    {
        var root = new GameObject("FireRain", world);
        var fireBall = root.AddComponent<FireBall>();
        fireBall.bg = Sprite("Shade", root.Transform, "", Color.Black.WithAlpha(0f));
        root.Transform.Find("Shade")!.LocalScale = new Vector3(FieldSize, 1f);
        fireBall.fireBall = Sprite("Ball", root.Transform, "fx_fireball", Color.White).Transform;
        fireBall.blast = Particles("Blast", root.Transform, "fx_spark", onCanvas: false);
        root.SetActive(false);
        return root;
    }

    private static GameObject BlizzardEffect(Transform world)
    {
        var root = new GameObject("Blizzard", world);
        // An icy veil over the field and a burst of flakes, rather than one huge flake.
        Sprite("Frost", root.Transform, "white", FrostTint).Transform.LocalScale = FrostScale;
        var snow = Particles("Flakes", root.Transform, "fx_blizzard", onCanvas: false);
        (snow.PlayOnEnable, snow.Capacity, snow.BurstCount, snow.Speed) = (true, 48, 48, 6f);
        (snow.StartSize, snow.EndSize, snow.Lifetime) = (0.45f, 0.15f, BlizzardShownSeconds);
        root.AddComponent<Blizzard>();
        root.AddComponent<AutoDeactivate>().lifetime = BlizzardShownSeconds;
        root.SetActive(false);
        return root;
    }

    private static GameObject Upgrade(Transform world)
    {
        var root = new GameObject("Upgrade", world);
        var upgrade = root.AddComponent<UpgradeHero>();
        upgrade.particle = Particles("Spark", root.Transform, "fx_spark", onCanvas: false);
        root.SetActive(false);
        return root;
    }

    private static SpriteRenderer Sprite(string name, Transform parent, string sprite, Color color)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.Color = color;
        renderer.SortingOrder = 50;
        return renderer;
    }
}

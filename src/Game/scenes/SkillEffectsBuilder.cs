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
    private const float CardRise = 570f;
    /// <summary>The same white picture, a little larger than the field, darkened for the fire rain.</summary>
    private static readonly Vector3 ShadeScale = new(300f, 550f, 1f);
    public const int ShowerBalls = 7;
    public const int FlakeSpots = 10;
    private static readonly Vector2 View = new(5.4f, 9.6f);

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
        // Canvas emitters use 100 times the world's speed and size, as lengths there are in canvas
        // units: 4 becomes 400 here, and 0.4 becomes 40 below.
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
        fireBall.bg = Sprite("Shade", root.Transform, "white", Color.Black.WithAlpha(0f));
        fireBall.bg.Transform.LocalScale = ShadeScale;
        fireBall.fireBall = Sprite("Ball", root.Transform, "fx_fireball", Color.White).Transform;
        // The rain: more fireballs come down with the big one, each onto a stretch of the road.
        foreach (var spot in RoadSpots(ShowerBalls))
        {
            var ball = Sprite("Shower", root.Transform, "fx_fireball", Color.White).Transform;
            ball.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            fireBall.shower.Add(ball);
            fireBall.showerTargets.Add(new Vector3(spot, 0f));
        }
        fireBall.blast = Particles("Blast", root.Transform, "fx_spark", onCanvas: false);
        root.SetActive(false);
        return root;
    }

    private static GameObject BlizzardEffect(Transform world)
    {
        var root = new GameObject("Blizzard", world);
        // An icy veil over the field and a burst of flakes, rather than one huge flake.
        Sprite("Frost", root.Transform, "white", FrostTint).Transform.LocalScale = FrostScale;
        // The flakes fall where the monsters walk: a small flurry on every stretch of the road.
        foreach (var spot in RoadSpots(FlakeSpots))
        {
            var snow = Particles("Flakes", root.Transform, "fx_blizzard", onCanvas: false);
            snow.Transform.LocalPosition = new Vector3(spot, 0f);
            (snow.PlayOnEnable, snow.Capacity, snow.BurstCount, snow.Speed, snow.Gravity) = (true, 10, 10, 1.2f, 1.5f);
            (snow.StartSize, snow.EndSize, snow.Lifetime) = (0.6f, 0.2f, BlizzardShownSeconds);
        }
        root.AddComponent<Blizzard>();
        root.AddComponent<AutoDeactivate>().lifetime = BlizzardShownSeconds;
        root.SetActive(false);
        return root;
    }

    /// <summary>Points spread evenly along the map's roads, inside the view.</summary>
    public static List<Vector2> RoadSpots(int count)
    {
        var segments = new List<(Vector2 A, Vector2 B)>();
        foreach (var path in MapLayout.ForActiveScene().Paths)
            for (int i = 1; i < path.Count; i++) segments.Add((path[i - 1].Position, path[i].Position));
        float total = segments.Sum(s => Vector2.Distance(s.A, s.B));
        // Sampled finely, then thinned evenly among the samples in view: the roads enter and leave outside it.
        const int samples = 200;
        var inside = Enumerable.Range(0, samples).Select(k => PointAt(segments, total * (k + 0.5f) / samples))
            .Where(p => MathF.Abs(p.X) < View.X && MathF.Abs(p.Y) < View.Y).ToList();
        return Enumerable.Range(0, Math.Min(count, inside.Count)).Select(i => inside[i * inside.Count / count]).ToList();
    }

    private static Vector2 PointAt(List<(Vector2 A, Vector2 B)> segments, float distance)
    {
        foreach (var (a, b) in segments)
        {
            float length = Vector2.Distance(a, b);
            if (distance <= length) return Vector2.Lerp(a, b, length > 0 ? distance / length : 0);
            distance -= length;
        }
        return segments[^1].B;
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
        // In front of the hero projectiles at 20 and their blasts at 21.
        renderer.SortingOrder = 50;
        return renderer;
    }
}

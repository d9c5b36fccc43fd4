using System.Numerics;
using Engine;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Cards;

/// <summary>What the skills show in the real battle scenes: the fire rain's darkening and shower, the blizzard's flakes.</summary>
[Collection("Engine")]
public sealed class SkillEffectsTests
{
    public const float RoadHalfWidth = 0.45f;

    private static MageCard Skill(CardType type) => (MageCard)CardManager.Instance.cardDictionary[type];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FireRainDarkensTheFieldAndRainsSeveralFireballsOntoTheRoad(int scene)
    {
        using var host = BattleHost.Start(scene);
        host.Step();
        var rain = Skill(CardType.FireRain).mageAni.GetComponent<FireBall>()!;
        Assert.NotNull(rain.bg.Sprite);
        rain.GameObject.SetActive(true);
        host.StepSeconds(FireBall.FadeSeconds + 0.05f);
        Assert.InRange(rain.bg.Color.A, FireBall.ShadeAlpha - 0.05f, FireBall.ShadeAlpha);
        var (min, max) = Covered(rain.bg);
        Assert.True(min.X <= -5.4f && max.X >= 5.4f && min.Y <= -9.6f && max.Y >= 9.6f, $"the shade covers {min}..{max}");

        Assert.True(rain.shower.Count >= 3, "a rain, not one fireball");
        host.StepSeconds(FireBall.FallSeconds - 0.1f);
        foreach (var (ball, target) in rain.shower.Zip(rain.showerTargets))
        {
            Assert.True(ball.GameObject.ActiveSelf);
            Assert.True(OnRoad(new Vector2(target.X, target.Y) + new Vector2(rain.Transform.Position.X, rain.Transform.Position.Y)), $"a fireball comes down off the road at {target}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBlizzardsFlakesFallOnTheRoadNotOnTheLands(int scene)
    {
        using var host = BattleHost.Start(scene);
        host.Step();
        var blizzard = Skill(CardType.Blizzard).mageAni;
        blizzard.SetActive(true);
        host.Step();
        var flakes = blizzard.GetComponentsInChildren<ParticleEmitter>();
        Assert.True(flakes.Count >= 3);
        foreach (var emitter in flakes)
        {
            Assert.True(emitter.AliveCount > 0);
            var at = new Vector2(emitter.Transform.Position.X, emitter.Transform.Position.Y);
            Assert.True(OnRoad(at), $"flakes start off the road at {at}");
        }
    }

    private static (Vector2 Min, Vector2 Max) Covered(SpriteRenderer shade)
    {
        var size = new Vector2(shade.Sprite!.Source.Width, shade.Sprite.Source.Height) / shade.Sprite.PixelsPerUnit;
        var half = size * new Vector2(shade.Transform.LocalScale.X, shade.Transform.LocalScale.Y) / 2;
        var centre = new Vector2(shade.Transform.Position.X, shade.Transform.Position.Y);
        return (centre - half, centre + half);
    }

    private static bool OnRoad(Vector2 point) =>
        MapLayout.ForActiveScene().Paths.Any(path => path.Zip(path.Skip(1)).Any(s => Distance(point, s.First.Position, s.Second.Position) <= RoadHalfWidth));

    private static float Distance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = ab.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + t * ab);
    }
}

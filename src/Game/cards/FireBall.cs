using System.Numerics;
using Engine;

namespace Gridwarden.Cards;

/// <summary>The fire rain: a fireball falls, bursts, and every monster still in play is hit once.</summary>
public sealed class FireBall : Component
{
    public static readonly Vector3 FallFrom = new(8f, 10f, 0f);
    public const float FadeSeconds = 0.5f;
    public const float FallSeconds = 1f;
    public const float ShadeAlpha = 0.5f;
    public const float HitAt = 2f;
    public const float HideAt = 2.5f;
    public const float ShowerStagger = 0.08f;

    public SpriteRenderer bg = null!;
    public Transform fireBall = null!;
    public ParticleEmitter blast = null!;
    /// <summary>The smaller fireballs of the rain and the points of the road each comes down on.</summary>
    public List<Transform> shower = new();
    public List<Vector3> showerTargets = new();

    protected override void OnEnable() => FireBallSkill();

    public void FireBallSkill()
    {
        fireBall.LocalPosition = FallFrom;
        fireBall.GameObject.SetActive(true);
        for (int i = 0; i < shower.Count; i++)
        {
            shower[i].LocalPosition = showerTargets[i] + FallFrom;
            shower[i].GameObject.SetActive(true);
        }
        GameObject.SetActive(true);
        FireBallAni();
    }

    public void FireBallAni()
    {
        const float arrive = FadeSeconds + FallSeconds;
        Tweens.Sequence()
            .Append(bg.TweenFade(ShadeAlpha, FadeSeconds))
            .InsertCallback(FadeSeconds, () => BackManager.Instance.PlaySound("FireBall", 1f))
            .Insert(FadeSeconds, fireBall.TweenLocalMove(Vector3.Zero, FallSeconds))
            .Insert(FadeSeconds, Shower())
            .InsertCallback(arrive, Arrive)
            .Insert(arrive, bg.TweenFade(0f, FadeSeconds))
            .InsertCallback(HitAt, DameAllEnemy)
            .InsertCallback(HideAt, () => GameObject.SetActive(false));
    }

    /// <summary>Only monsters shown at this moment are in play: the dead and the not yet spawned are spared.</summary>
    public void DameAllEnemy()
    {
        foreach (var monster in GameObject.FindGameObjectsWithTag("Enemy"))
            monster.GetComponent<Enemy>()?.FireBallHurt();
    }

    // Each small fireball starts a little after the one before and lands with the big one.
    private Tween Shower()
    {
        var rain = Tweens.Sequence();
        for (int i = 0; i < shower.Count; i++)
            rain.Insert(i * ShowerStagger, shower[i].TweenLocalMove(showerTargets[i], FallSeconds - i * ShowerStagger));
        return rain;
    }

    private void Arrive()
    {
        fireBall.GameObject.SetActive(false);
        foreach (var ball in shower) ball.GameObject.SetActive(false);
        blast.Play();
        BackManager.Instance.PlaySound("Blast", 1f);
    }
}

using System.Numerics;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>A shot that homes in on its monster, wherever it walks, and may leave a blast where it hits.</summary>
public sealed class HeroProjectile : Component
{
    private const float HitDistance = 0.1f;
    private const float MinAimDistance = 0.00001f;
    private const float PowerUpFactor = 2;

    public Enemy? target;
    public BulletType bulletType;
    /// <summary>The blast left at the hit, or none.</summary>
    public ObjectTemplate? bulletEffect;
    /// <summary>World units per second.</summary>
    public float speed = 12f;
    /// <summary>Damage of the hit before the power-up.</summary>
    public int damage;
    public bool isDamage;
    /// <summary>The hero that shot it, for the level's report.</summary>
    public GameObject? shooter;

    public void Init(Enemy? _target, int _damage, GameObject? from = null)
    {
        isDamage = true;
        target = _target;
        damage = _damage;
        shooter = from;
        GameObject.SetActive(true);
    }

    protected override void Update() => MoveToTarget();

    public void MoveToTarget()
    {
        if (target == null || target.nowHP <= 0 || !target.GameObject.ActiveInHierarchy)
        {
            GameObject.SetActive(false);
            return;
        }
        var to = target.Transform.Position - Transform.Position;
        float distance = to.Length();
        if (distance >= MinAimDistance) Transform.Rotation = MathF.Atan2(to.Y, to.X) * 180f / MathF.PI;
        float step = speed * Time.deltaTime;
        Transform.Position = step >= distance ? target.Transform.Position : Transform.Position + to * (step / distance);
        if (Vector3.Distance(Transform.Position, target.Transform.Position) < HitDistance) DamageTarget();
    }

    /// <summary>The power-up doubles the hit, never the blast, which gets a third of the plain damage.</summary>
    public void DamageTarget()
    {
        if (!isDamage) return;
        var powerUp = GameManager.Instance.powerUp;
        int dealt = powerUp != null && powerUp.ActiveInHierarchy ? (int)(damage * PowerUpFactor) : damage;
        LevelReport.Hurt(target!, dealt, bulletType, shooter);
        isDamage = false;
        GameObject.SetActive(false);
        if (bulletEffect == null) return;
        var blast = PoolManager.GetPreparedObject(bulletEffect, Transform.Position);
        blast?.GetComponent<ProjectileBlast>()?.Active(damage / 3, shooter);
    }
}

using System.Numerics;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// What a projectile leaves at its hit, acting once when it is handed its damage: melee and ranged blasts
/// slow one monster, mage blasts splash around, critical blasts strike one monster five times as hard.
/// </summary>
public sealed class ProjectileBlast : Component
{
    public const string EnemyLayer = "Enemy";
    public const float SmallRadius = 0.5f;
    public const float ExplosionRadius = 1.5f;
    public const float SlowFactor = 0.5f;
    public const float SlowSeconds = 2f;
    private const int CriticalFactor = 5;

    // Filled by each explosion's overlap query; kept so that exploding allocates nothing.
    private readonly List<Collider2D> hits = new();

    public BulletType bulletType;
    /// <summary>The layer mask of the monsters' bodies.</summary>
    public int hitLayerIndex;
    public int damage;
    /// <summary>The hero whose shot left it, for the level's report.</summary>
    public GameObject? shooter;

    protected override void Awake() => hitLayerIndex = 1 << LayerMask.NameToLayer(EnemyLayer);

    public void Active(int _damage, GameObject? from = null)
    {
        damage = _damage;
        shooter = from;
        switch (bulletType)
        {
            case BulletType.Melee or BulletType.Ranged: Slowed(); break;
            case BulletType.Mage: MagicExplosion(); break;
            case BulletType.Critical: MultipleDamage(); break;
        }
    }

    /// <summary>Hurts every monster in reach except the first one the query reports.</summary>
    public void MagicExplosion()
    {
        int count = Physics2D.OverlapCircleAll(Center, ExplosionRadius, hitLayerIndex, hits);
        for (int i = 1; i < count; i++)
        {
            var enemy = hits[i].GameObject.GetComponent<Enemy>();
            if (damage > 0 && enemy != null) LevelReport.Hurt(enemy, damage, bulletType, shooter);
        }
    }

    public void MultipleDamage()
    {
        var enemy = Physics2D.OverlapCircle(Center, SmallRadius, hitLayerIndex)?.GameObject.GetComponent<Enemy>();
        if (damage > 0 && enemy != null) LevelReport.Hurt(enemy, CriticalFactor * damage, bulletType, shooter);
    }

    public void Slowed()
    {
        var moving = Physics2D.OverlapCircle(Center, SmallRadius, hitLayerIndex)?.GameObject.GetComponent<EnemyMoving>();
        if (damage > 0 && moving != null) moving.SetSlowed(SlowFactor, SlowSeconds);
    }

    private Vector2 Center => new(Transform.Position.X, Transform.Position.Y);
}

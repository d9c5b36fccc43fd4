using System.Numerics;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// A hero's range sensor: queues the monsters that enter it, oldest first, picks the target, counts the
/// cooldown and starts the attack. A moving hero neither attacks nor counts.
/// </summary>
public sealed class AttackRange : Component
{
    public const string EnemyTag = "Enemy";
    /// <summary>Heroes are drawn at half scale and mirrored to face left.</summary>
    public const float HeroScale = 0.5f;

    public HeroController hero = null!;
    /// <summary>Room for a crowded field from the start, so monsters walking in never grow the queue mid-battle.</summary>
    public const int QueueCapacity = 64;

    /// <summary>Monsters waiting to become the target, oldest first.</summary>
    public MonsterQueue enemys = new(QueueCapacity);
    public Enemy? target;
    public bool isCanAttack = true;
    public float timer;

    protected override void Awake() => hero = GameObject.GetComponentInParent<HeroController>()!;

    /// <summary>A range of 0 or less keeps the sensor's authored size.</summary>
    public void SetRange(float value)
    {
        if (value > 0) Transform.LocalScale = new Vector3(value, value, value);
    }

    public void Turn()
    {
        float facing = target!.Transform.Position.X > Transform.Position.X ? HeroScale : -HeroScale;
        hero.Transform.LocalScale = new Vector3(facing, HeroScale, HeroScale);
    }

    protected override void Update()
    {
        if (hero.isMoving) return;
        Attack();
    }

    public void Attack()
    {
        if (!isCanAttack)
        {
            timer += Time.deltaTime;
            float cooldown = hero.attackTime - hero.attackTime * BuffManager.Instance.speedBuffValue;
            if (timer > cooldown)
            {
                isCanAttack = true;
                timer = 0;
            }
        }
        if (target == null && enemys.TakeOldest() is { } oldest) target = oldest.GetComponent<Enemy>();
        if (target != null && target.isDeath) target = null;
        if (target == null || !target.GameObject.ActiveInHierarchy || !isCanAttack) return;
        Turn();
        hero.AttackAni();
        isCanAttack = false;
    }

    /// <summary>A hero taken off the field comes back ready to attack.</summary>
    public void Reset()
    {
        target = null;
        enemys.Clear();
        isCanAttack = true;
        timer = 0;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var obj = other.GameObject;
        if (obj.Tag == EnemyTag) enemys.Add(obj);
    }

    // Any monster leaving drops the target too; a dropped target still inside is not queued again.
    protected override void OnTriggerExit2D(Collider2D other)
    {
        var obj = other.GameObject;
        if (obj.Tag != EnemyTag) return;
        if (enemys.Remove(obj)) target = null;
        if (target != null && target.GameObject == obj) target = null;
    }
}

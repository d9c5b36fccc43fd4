/*
 * Runs one pooled monster from spawn to removal. UpdateInfo prepares it from its record and the
 * current level, then activates it; Hurt takes hits off its points and calls Die when they run
 * out. Die stops the monster but leaves it in view until the delayed Recovery hides it and returns
 * it to the start of its path. EnemyManager also calls Recovery directly to clear the field,
 * whether a monster is alive or dying.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Battle;

/// <summary>One monster in play: hit points for the current level, hits, death, removal back to its pool.</summary>
public sealed class Enemy : Component
{
    public const string EnemyTag = "Enemy";
    public const float RecoveryDelay = 0.8f;
    public const float DeathDrift = 0.2f;
    public const float FireRainShare = 0.3f;
    public const float BossFireRainShare = 0.15f;

    public MonsterArt? monster;
    public EnemyData? enemyData;
    public EnemyMoving? moving;
    public CapsuleCollider2D? col;
    public int maxHP;
    public Slider? bloodSlider;
    public bool isDeath;
    public bool isBoss;

    private bool referencesTaken;
    /// <summary>
    /// One kept delegate serves both Invoke and CancelInvoke, so a death makes no new one.
    /// </summary>
    private Action? recovery;

    public int nowHP { get; set; }

    public void UpdateInfo()
    {
        // Looked up by object name once, then kept through pool reuse; a name without a record
        // throws.
        enemyData ??= EnemyManager.Instance.enemyDictionary[Name];
        isBoss = LevelManager.Instance.nowMapEnemy!.isBoss;
        if (col != null) col.Enabled = true;
        if (monster != null)
        {
            monster.SetHead(0);
            monster.SetState(MonsterState.Run);
        }
        isDeath = false;
        nowHP = maxHP = BloodFormula();
        if (isBoss) LevelManager.Instance.bossesInPlay.Add(this);
        SetBlood(1f);
        // Comes last: activation runs OnEnable, which needs enemyData on its first run to copy the
        // speed.
        GameObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        // The components stay with the object through pool reuse, so one fetch is enough.
        if (referencesTaken) return;
        referencesTaken = true;
        monster = GetComponent<MonsterArt>();
        moving = GetComponent<EnemyMoving>();
        col = GetComponent<CapsuleCollider2D>();
        recovery = Recovery;
        if (moving == null || enemyData == null) return;
        moving.monster = monster;
        moving.speed = enemyData.Speed;
        monster?.SetFloat(MonsterArt.SpeedParameter, enemyData.Speed);
    }

    public int BloodFormula() => GrowParameter.HitPoints(enemyData!.HP, enemyData.MaxHP, LevelManager.Instance.nowMapEnemy!.level);

    public void Hurt(int value, BulletType bulletType)
    {
        ShowDamage(value, bulletType);
        monster?.Hit();
        nowHP -= value;
        // The cast keeps the fraction: 150 of 200 gives 0.75, where whole-number division would
        // give 0.
        SetBlood((float)nowHP / maxHP);
        if (nowHP <= 0) Die();
        LevelManager.Instance.DamageByCount();
    }

    public void ShowDamage(int value, BulletType bulletType)
    {
        var gm = GameManager.Instance;
        var number = gm.SpawnDamageText(bulletType);
        if (number == null) return;
        // Placed before SetDamageText, because the tween takes its starting height from the
        // current position.
        number.Transform.LocalPosition = new Vector3(gm.WorldToUi(Transform.Position), 0);
        number.GetComponent<DamageTween>()?.SetDamageText(value);
    }

    /// <summary>The fire rain takes a share of the full hit points: less from a boss.</summary>
    public void FireBallHurt() => Hurt((int)(maxHP * (isBoss ? BossFireRainShare : FireRainShare)), BulletType.Critical);

    public void Die()
    {
        if (isDeath) return;
        // Set first, so further hits during the recovery delay cannot reduce the enemy count
        // again.
        isDeath = true;
        if (col != null) col.Enabled = false;
        monster?.Death();
        Transform.Position += new Vector3(0, RandomSource.Range(-DeathDrift, DeathDrift), 0);
        if (moving != null) moving.isMoving = false;
        LevelManager.Instance.ReduceEnemyCount();
        Invoke(recovery!, RecoveryDelay);
        if (!GameManager.isCompletedGuide) UIMrg.Instance.guidePanel.NextStep("Monster");
    }

    public void Recovery()
    {
        // A lost level removes a dying monster at once; its own removal must not follow later and
        // hide the monster again after the pool has handed it to a new spawn.
        CancelInvoke(recovery!);
        LevelManager.Instance.bossesInPlay.Remove(this);
        GameObject.SetActive(false);
        // Sets the path index back to 0, which EnemyMoving's OnEnable does not do; without this a
        // reused monster would start partway along its new path.
        moving?.ResetPositions();
        TaskManager.Instance.AddTaskProgress(isBoss ? TaskType.BossTask : TaskType.EnemyTask, 1);
    }

    public void Spring() => monster?.Hit();

    public void PlaySoundByDame() => BackManager.Instance.PlaySound(Name, 1f);

    private void SetBlood(float share)
    {
        if (bloodSlider != null) bloodSlider.Value = share;
    }
}

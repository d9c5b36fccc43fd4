using Engine.Headless;

namespace Gridwarden.Bench;

/// <summary>
/// Keeps monsters dying and coming back in the heavy battle: every few frames one monster is left with
/// a single hit point, so the heroes' next hit kills it and it pays its coins with the flying icon and
/// the count-up; a monster back in its pool walks in again with hit points no hero can wear down.
/// </summary>
public sealed class KillCycle
{
    /// <summary>Ten kills a second of game time.</summary>
    public const int FramesPerKill = 6;
    private const int LevelCount = int.MaxValue;

    private readonly Enemy[] enemies;
    private int next, frame;

    public KillCycle(HeadlessHost host)
    {
        enemies = host.FindAll<Enemy>().ToArray();
        // The level never runs out of monsters to count, so every kill pays.
        LevelManager.Instance.nowEnemyCount = LevelCount;
    }

    public int Kills => LevelCount - LevelManager.Instance.nowEnemyCount;

    public void Step()
    {
        foreach (var enemy in enemies)
            if (!enemy.GameObject.ActiveSelf) Respawn(enemy);
        if (++frame % FramesPerKill != 0) return;
        var doomed = enemies[next++ % enemies.Length];
        if (!doomed.isDeath) doomed.nowHP = 1;
    }

    private static void Respawn(Enemy enemy)
    {
        enemy.UpdateInfo();
        enemy.nowHP = enemy.maxHP = HeavyBattle.MonsterHitPoints;
    }
}

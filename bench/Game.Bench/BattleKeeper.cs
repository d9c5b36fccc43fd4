using Engine;
using Engine.Headless;

namespace Gridwarden.Bench;

/// <summary>
/// Keeps the heavy battle heavy, between frames and outside the timing: every few frames one monster is
/// left with a single hit point, so the heroes' next hit kills it and it pays its coins with the flying
/// icon and the count-up; a monster back in its pool walks in again at the head of the road; the others
/// get their hit points back after a fire rain; a monster at the end of its road starts it again (the
/// loop mode would walk it across the field); fire rain and blizzard are cast on a cadence.
/// </summary>
public sealed class BattleKeeper
{
    /// <summary>Ten kills a second of game time.</summary>
    public const int FramesPerKill = 6;
    public const int FramesPerFireRain = 60 * 5;
    public const int FramesPerBlizzard = 60 * 7;
    private const int LevelCount = int.MaxValue;

    private readonly Enemy[] enemies;
    private readonly GameObject fireRain, blizzard;
    private int next, frame;

    public BattleKeeper(HeadlessHost host)
    {
        enemies = host.FindAll<Enemy>().ToArray();
        var cards = host.FindAll<MageCard>();
        fireRain = cards.Single(c => c.cardType == CardType.FireRain).mageAni;
        blizzard = cards.Single(c => c.cardType == CardType.Blizzard).mageAni;
        // The level never runs out of monsters to count, so every kill pays.
        LevelManager.Instance.nowEnemyCount = LevelCount;
    }

    public int Kills => LevelCount - LevelManager.Instance.nowEnemyCount;

    public void Step()
    {
        frame++;
        foreach (var enemy in enemies) Keep(enemy);
        if (frame % FramesPerFireRain == 0) Cast(fireRain);
        if (frame % FramesPerBlizzard == 0) Cast(blizzard);
        if (frame % FramesPerKill != 0) return;
        var doomed = enemies[next++ % enemies.Length];
        if (!doomed.isDeath) doomed.nowHP = 1;
    }

    private void Keep(Enemy enemy)
    {
        if (!enemy.GameObject.ActiveSelf)
        {
            enemy.UpdateInfo();
            HeavyBattle.Toughen(enemy);
            return;
        }
        if (enemy.isDeath) return;
        // A doomed monster keeps its single hit point until a hero strikes it.
        if (enemy.nowHP > 1 && enemy.nowHP < enemy.maxHP) enemy.nowHP = enemy.maxHP;
        var walker = enemy.moving!;
        if (walker.index == 1 && walker.Transform.Position.Y < walker.positions[1].Position.Y - 1f) HeavyBattle.PlaceOnRoad(walker, 0);
    }

    private static void Cast(GameObject effect)
    {
        if (!effect.ActiveSelf) effect.SetActive(true);
    }
}

using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Bench;

/// <summary>
/// The second map's boss level with every land held by a top-step hero of a mixed class, auto-merge
/// running, and the given number of monsters spread over the whole length of the roads with hit
/// points no hero can wear down.
/// </summary>
public static class HeavyBattle
{
    public const int Scene = 2;
    public const int BossLevel = 9;
    public const int Monsters = 60;
    public const int MonsterHitPoints = 1_000_000_000;

    private static readonly string[] heroNames =
    {
        "Saber5", "Berserker5", "Knight5", "FireMage5", "IceMage5", "Warlock5", "Gunner5", "Archer5",
        "Hunter5", "BlackMage5", "DeathKnight5", "DarkWarrior5", "FireMage5", "Gunner5", "Saber5", "Warlock5",
    };

    private static readonly MonsterName[] kinds = { MonsterName.Juggernaut, MonsterName.Boar, MonsterName.Rat, MonsterName.Hog };

    public static HeadlessHost Open(int monsters = Monsters)
    {
        var host = new HeadlessHost(new HostOptions { Seed = 11, RegisterScenes = GameScenes.Register });
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        // The story was read: it would hold the battle at time scale 0.
        host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(Scene), Dictionary.Story), 1);
        host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(Scene), Dictionary.MapLevel), BossLevel);
        host.LoadScene(Scene);
        host.Step();
        // The level's own spawn is replaced by the field below; monsters reaching the end walk on.
        LevelManager.Instance.StopSpawn();
        GameManager.GameMode = GameMode.Loop;
        var lands = GridManager.Instance.gridLandList;
        for (int i = 0; i < lands.Count; i++) lands[i].GetHero(heroNames[i % heroNames.Length]);
        AutoMerge.Instance.BeginAutoMerge();
        for (int i = 0; i < monsters; i++) EnemyManager.Instance.SpawnEnemyByName(kinds[i % kinds.Length]);
        var enemies = host.FindAll<Enemy>();
        for (int i = 0; i < enemies.Count; i++)
        {
            Toughen(enemies[i]);
            PlaceOnRoad(enemies[i].moving!, (i + 0.5f) / enemies.Count);
        }
        host.Step();
        return host;
    }

    public static void Toughen(Enemy enemy) => enemy.nowHP = enemy.maxHP = MonsterHitPoints;

    /// <summary>Puts a walker at <paramref name="share"/> of its road's length, heading for the next way point.</summary>
    public static void PlaceOnRoad(EnemyMoving walker, float share)
    {
        var points = walker.positions;
        float length = 0;
        for (int i = 1; i < points.Length; i++) length += Vector3.Distance(points[i - 1].Position, points[i].Position);
        float left = share * length;
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1].Position, points[i].Position);
            float segment = Vector3.Distance(from, to);
            if (left > segment && i < points.Length - 1) { left -= segment; continue; }
            walker.Transform.Position = Vector3.Lerp(from, to, segment == 0 ? 0 : MathF.Min(1, left / segment));
            walker.index = i;
            return;
        }
    }

    public static int Alive(HeadlessHost host) => host.FindAll<Enemy>().Count;

    /// <summary>Clones made by every pool so far.</summary>
    public static int PoolObjects()
    {
        int total = 0;
        foreach (var pool in PoolManager.poolDictionary.Values) total += pool.RunTimeSize;
        return total;
    }
}

using Engine;
using Engine.Headless;

namespace Gridwarden.Bench;

/// <summary>
/// The second map's boss level with every land held by a top-step hero of a mixed class, about sixty
/// monsters walking in loops with hit points no hero can wear down, and auto-merge running.
/// </summary>
public static class HeavyBattle
{
    public const int Scene = 2;
    public const int BossLevel = 9;
    public const int Monsters = 60;
    public const int MonsterHitPoints = 1_000_000_000;
    /// <summary>Frames between two spawns while the field fills, so the monsters spread along the paths.</summary>
    public const int SpawnGapFrames = 12;

    private static readonly string[] heroNames =
    {
        "Saber5", "Berserker5", "Knight5", "FireMage5", "IceMage5", "Warlock5", "Gunner5", "Archer5",
        "Hunter5", "BlackMage5", "DeathKnight5", "DarkWarrior5", "FireMage5", "Gunner5", "Saber5", "Warlock5",
    };

    private static readonly MonsterName[] kinds = { MonsterName.Juggernaut, MonsterName.Boar, MonsterName.Rat, MonsterName.Hog };

    public static HeadlessHost Open()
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
        for (int i = 0; i < Monsters; i++)
        {
            EnemyManager.Instance.SpawnEnemyByName(kinds[i % kinds.Length]);
            Toughen(host);
            host.Step(SpawnGapFrames);
        }
        return host;
    }

    /// <summary>Every monster in play that still has its level's hit points gets far more.</summary>
    private static void Toughen(HeadlessHost host)
    {
        foreach (var enemy in host.FindAll<Enemy>())
            if (enemy.maxHP != MonsterHitPoints) enemy.nowHP = enemy.maxHP = MonsterHitPoints;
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

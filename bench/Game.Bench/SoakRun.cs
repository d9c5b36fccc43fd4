using Engine.Headless;

namespace Gridwarden.Bench;

/// <summary>
/// Plays the first map's levels back to back through the real level flow: every monster is struck
/// down as soon as it walks in, each won level pays and moves on by itself. Managed memory is taken
/// after the first hundred levels and at the end.
/// </summary>
public static class SoakRun
{
    public const int Scene = 1;
    public const int DefaultLevels = 2000;
    public const int BaselineLevels = 100;
    /// <summary>A level that takes longer than this has stalled: the flow no longer moves on.</summary>
    public const int MaxFramesPerLevel = 60 * 120;

    public static void Run(string[] args)
    {
        int levels = LevelsArgument(args);
        using var host = new HeadlessHost(new HostOptions { Seed = 5, RegisterScenes = GameScenes.Register });
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        // The story was read: it would hold the battle at time scale 0.
        host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(Scene), Dictionary.Story), 1);
        host.LoadScene(Scene);
        long baseline = 0;
        int baselinePools = 0;
        var started = DateTime.UtcNow;
        for (int level = 1; level <= levels; level++)
        {
            PlayOneLevel(host, level);
            if (level != BaselineLevels) continue;
            baseline = GC.GetTotalMemory(true);
            baselinePools = HeavyBattle.PoolObjects();
        }
        long end = GC.GetTotalMemory(true);
        double growth = baseline == 0 ? 0 : 100.0 * (end - baseline) / baseline;
        Console.WriteLine($"soak_seconds {(DateTime.UtcNow - started).TotalSeconds:F0}, map_level {LevelManager.Instance.nowMapLevel}, coins {GameManager.totalCoin}");
        Console.WriteLine($"soak_memory_after_{BaselineLevels} {baseline}, soak_memory_end {end}");
        Console.WriteLine($"soak_pool_objects_after_{BaselineLevels} {baselinePools}, soak_pool_objects_end {HeavyBattle.PoolObjects()}");
        Console.WriteLine($"soak_levels {levels}");
        Console.WriteLine($"soak_memory_growth_pct {growth:F2}");
    }

    /// <summary>Steps until the success panel has opened and closed again, striking every monster meanwhile.</summary>
    private static void PlayOneLevel(HeadlessHost host, int level)
    {
        var success = UIMrg.Instance.successPanel.GameObject;
        bool won = false;
        for (int frame = 0; frame < MaxFramesPerLevel; frame++)
        {
            StrikeAll(host);
            // The host's sound recorder keeps every request; it is not the game's memory.
            host.Audio.Clear();
            host.Step();
            if (success.ActiveSelf) won = true;
            else if (won) return;
        }
        throw new InvalidOperationException($"level {level} (map level {LevelManager.Instance.nowMapLevel}) did not end");
    }

    private static void StrikeAll(HeadlessHost host)
    {
        foreach (var enemy in host.FindAll<Enemy>())
            if (!enemy.isDeath) enemy.Hurt(enemy.nowHP, BulletType.Melee);
    }

    private static int LevelsArgument(string[] args)
    {
        int at = Array.IndexOf(args, "--levels");
        return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1]) : DefaultLevels;
    }
}

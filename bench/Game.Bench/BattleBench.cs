using Engine.Headless;
using System.Diagnostics;

namespace Gridwarden.Bench;

/// <summary>Warms the heavy battle up with monsters dying and coming back, then times each logic frame and counts the bytes it allocates.</summary>
public static class BattleBench
{
    /// <summary>Two minutes of battle: long enough for the pools and the engine's lists to reach their high-water marks.</summary>
    private const int WarmupFrames = 7200;
    private static readonly int MeasuredFrames = Trace ? 60 * 600 : 3600;
    private static bool Trace => Environment.GetEnvironmentVariable("BENCH_TRACE") != null;

    public static void Run()
    {
        using var host = HeavyBattle.Open();
        var kills = new KillCycle(host);
        for (int i = 0; i < WarmupFrames; i++) Step(host, kills);
        int warmKills = kills.Kills;
        int warmPools = HeavyBattle.PoolObjects();
        using var types = new AllocationTypes();
        if (Trace) types.Start();
        var times = new double[MeasuredFrames];
        var bytes = new long[MeasuredFrames];
        long last = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Step(host, kills);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            long now = GC.GetAllocatedBytesForCurrentThread();
            bytes[i] = now - last;
            last = now;
        }
        if (Trace) PrintTrace(types, bytes);
        Array.Sort(times);
        Console.WriteLine($"monsters_alive {HeavyBattle.Alive(host)}, projectiles {host.FindAll<HeroProjectile>().Count}, blasts {host.FindAll<ProjectileBlast>().Count}, frames {MeasuredFrames}, frames_allocating {bytes.Count(b => b != 0)}, pool_objects_after_warmup {warmPools}");
        Console.WriteLine($"kills_per_second {(kills.Kills - warmKills) * 60.0 / MeasuredFrames:F1}");
        Console.WriteLine($"logic_us_per_frame {times[MeasuredFrames / 2]:F1}");
        Console.WriteLine($"logic_us_per_frame_p99 {times[MeasuredFrames * 99 / 100]:F1}");
        Console.WriteLine($"alloc_bytes_per_frame {bytes.Average():F2}");
        Console.WriteLine($"pool_objects {HeavyBattle.PoolObjects()}");
    }

    private static void Step(HeadlessHost host, KillCycle kills)
    {
        // The host's sound recorder keeps every request; emptied so it holds no growing list.
        host.Audio.Clear();
        kills.Step();
        host.Step();
    }

    private static void PrintTrace(AllocationTypes types, long[] bytes)
    {
        types.Print();
        for (int i = 0; i < bytes.Length; i++)
            if (bytes[i] != 0) Console.WriteLine($"alloc_frame {i} {bytes[i]}");
    }
}

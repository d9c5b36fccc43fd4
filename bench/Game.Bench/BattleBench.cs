using Engine.Headless;
using System.Diagnostics;
using System.Globalization;

namespace Gridwarden.Bench;

/// <summary>
/// Times the battle's logic frames. Every run is warmed up by wall time, long enough for the runtime to
/// finish optimising the hot code and for the pools to reach their high-water marks, and the heavy
/// battle is then measured over ten minutes of game time, counting the bytes every thread allocates and
/// the collections they cause.
/// </summary>
public static class BattleBench
{
    public static readonly TimeSpan Warmup = TimeSpan.FromSeconds(6);
    /// <summary>The pools and the engine's lists reach their high-water marks within two minutes of battle.</summary>
    public const int MinWarmupFrames = 7200;
    public const int HeavyFrames = 60 * 600;
    public const int ScaleFrames = 600;
    public static readonly int[] ScaleMonsters = { 200, 500, 1000, 2000 };

    public static void Run(string[] args)
    {
        bool all = !args.Contains("--heavy") && !args.Contains("--scale");
        if (all || args.Contains("--heavy")) Heavy(IntArgument(args, "--frames") ?? HeavyFrames);
        if (all || args.Contains("--scale")) Scale(IntArgument(args, "--monsters") is { } only ? [only] : ScaleMonsters);
        if (all) TieringOff();
    }

    private static void Heavy(int frames)
    {
        using var host = HeavyBattle.Open();
        var keeper = new BattleKeeper(host);
        WarmUp(host, keeper, MinWarmupFrames);
        int warmKills = keeper.Kills;
        int warmPools = HeavyBattle.PoolObjects();
        int gen0 = GC.CollectionCount(0);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        var cpu = CpuTime();
        var times = Measure(host, keeper, frames);
        cpu = CpuTime() - cpu;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        gen0 = GC.CollectionCount(0) - gen0;
        Console.WriteLine($"monsters_alive {HeavyBattle.Alive(host)}, projectiles {host.FindAll<HeroProjectile>().Count}, blasts {host.FindAll<ProjectileBlast>().Count}, frames {frames}, pool_objects_after_warmup {warmPools}");
        Print("kills_per_second", (keeper.Kills - warmKills) * 60.0 / frames);
        Print("logic_us_per_frame", Percentile(times, 50));
        Print("logic_us_per_frame_p99", Percentile(times, 99));
        Print("cpu_us_per_frame", cpu.TotalMicroseconds / frames);
        Print("alloc_bytes_per_frame", (double)allocated / frames);
        Console.WriteLine($"gen0_collections {gen0}");
        Console.WriteLine($"pool_objects {HeavyBattle.PoolObjects()}");
    }

    /// <summary>The same battle with ever more monsters: the cost per monster-frame should stay flat.</summary>
    private static void Scale(int[] series)
    {
        foreach (int monsters in series)
        {
            using var host = HeavyBattle.Open(monsters);
            var keeper = new BattleKeeper(host);
            WarmUp(host, keeper, 0);
            var cpu = CpuTime();
            var times = Measure(host, keeper, ScaleFrames);
            double cpuPerFrame = (CpuTime() - cpu).TotalMicroseconds / ScaleFrames;
            double median = Percentile(times, 50);
            Print($"logic_us_per_frame_{monsters}", median);
            Print($"logic_us_per_monster_frame_{monsters}", median / monsters);
            Print($"cpu_us_per_frame_{monsters}", cpuPerFrame);
        }
    }

    /// <summary>The heavy battle again in a child process whose runtime compiles everything once, fully optimised.</summary>
    private static void TieringOff()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var arg in new[] { Environment.GetCommandLineArgs()[0], "--heavy", "--frames", "3600" })
            if (arg.EndsWith(".dll") || arg.StartsWith("--")) start.ArgumentList.Add(arg);
        start.Environment["DOTNET_TieredCompilation"] = "0";
        using var child = Process.Start(start)!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        foreach (var line in output.Split('\n'))
            if (line.StartsWith("logic_us_per_frame")) Console.WriteLine(line.Replace(" ", "_tiering_off ", StringComparison.Ordinal));
    }

    /// <summary>The processor time this program has used: on a busy machine it grows only while the battle really runs.</summary>
    private static TimeSpan CpuTime() => Process.GetCurrentProcess().TotalProcessorTime;

    private static void WarmUp(HeadlessHost host, BattleKeeper keeper, int minFrames)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < minFrames || clock.Elapsed < Warmup; i++) Step(host, keeper);
    }

    private static double[] Measure(HeadlessHost host, BattleKeeper keeper, int frames)
    {
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            Prepare(host, keeper);
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
        }
        return times;
    }

    private static void Step(HeadlessHost host, BattleKeeper keeper)
    {
        Prepare(host, keeper);
        host.Step();
    }

    /// <summary>The host's sound recorder keeps every request; emptied so it holds no growing list.</summary>
    private static void Prepare(HeadlessHost host, BattleKeeper keeper)
    {
        host.Audio.Clear();
        keeper.Step();
    }

    private static double Percentile(double[] times, int percent)
    {
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)];
    }

    private static int? IntArgument(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : null;
    }

    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:F1}"));
}

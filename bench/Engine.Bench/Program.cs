/*
 * Steps the busy scene in a headless host and reports the median frame time and the mean bytes
 * allocated per frame. Main loads the scene, runs uncounted warm-up frames so that start-up costs
 * stay out of the figures, then measures each frame by timestamp and by the thread's allocation
 * counter. The result arrays are created before the first counter reading, so they are not charged
 * to the engine.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Headless;

namespace Engine.Bench;

/// <summary>Prints the engine's frame time and steady-state allocation for a busy scene.</summary>
public static class Program
{
    private const int WarmupFrames = 3000, MeasuredFrames = 1800;

    public static void Main()
    {
        using var host = new HeadlessHost(new HostOptions
        {
            RegisterScenes = rt => rt.Scenes.Register(new SceneDefinition("Bench", BenchScene.Build)),
        });
        host.LoadScene(0);
        for (int i = 0; i < WarmupFrames; i++) Frame(host, i);

        var times = new double[MeasuredFrames];
        var perFrame = new long[MeasuredFrames];
        long before = GC.GetAllocatedBytesForCurrentThread(), last = before;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Frame(host, WarmupFrames + i);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            long now = GC.GetAllocatedBytesForCurrentThread();
            perFrame[i] = now - last;
            last = now;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Sorting makes the middle element the median; perFrame stays unsorted so the trace can
        // name the frame.
        Array.Sort(times);
        if (Environment.GetEnvironmentVariable("BENCH_TRACE") != null)
            for (int i = 0; i < MeasuredFrames; i++) if (perFrame[i] != 0) Console.WriteLine($"frame {i}: {perFrame[i]} bytes");
        Console.WriteLine($"sprites {BenchScene.Sprites}, shapes {BenchScene.Shapes}, widgets {BenchScene.Widgets}, frames {MeasuredFrames}");
        Console.WriteLine($"engine_frame_us {times[times.Length / 2]:F1}");
        Console.WriteLine($"engine_alloc_bytes_per_frame {allocated / (double)MeasuredFrames:F1}");
    }

    // The pointer sweeps across the widgets so the ray test does real work every frame.
    private static void Frame(HeadlessHost host, int i)
    {
        // Canvas units, wrapped at 1080 by 1920: i = 155 gives x = 1085 % 1080 = 5.
        host.Move(i * 7 % 1080, i * 13 % 1920);
        host.Step();
    }
}

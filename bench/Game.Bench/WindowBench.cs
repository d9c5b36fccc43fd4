using System.Globalization;
using Engine;
using Engine.Headless;
using Engine.RaylibBackend;
using Draw.Bench;

namespace Gridwarden.Bench;

/// <summary>
/// The heavy battle shown in a 540 × 960 window, logic and drawing each frame with the frame rate
/// unlimited, beside the bare raylib loop drawing as many sprites as the battle does. Needs a display
/// (tools/bench/run-window-bench.sh runs it under xvfb-run).
/// </summary>
public static class WindowBench
{
    public const int WarmupFrames = 600;
    public const int Frames = 600;

    public static int Run()
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.Missing);
            return 2;
        }
        using var window = new RaylibWindow((RaylibWindow.DefaultWidth, RaylibWindow.DefaultHeight));
        using var host = HeavyBattle.Open();
        var box = window.Box;
        host.SetScreen(box.Width, box.Height);
        var kills = new BattleKeeper(host);
        double[] battle;
        using (var renderer = new SceneRenderer(host.Runtime.Platform, []))
        {
            // The first frames load textures and lay out texts; the pools fill up as in the logic benchmark.
            DrawBenchmark.Scene(host.Runtime, renderer, WarmupFrames, () => Step(host, kills));
            battle = DrawBenchmark.Scene(host.Runtime, renderer, Frames, () => Step(host, kills));
        }
        double allocated = DrawBenchmark.AllocatedPerFrame;
        int sprites = DrawnSprites(host);
        DrawBenchmark.RegisterAtlas();
        double[] raw = DrawBenchmark.Raw(sprites, Frames);
        Console.WriteLine($"window {box.Width}x{box.Height}, frames {Frames}, monsters_alive {HeavyBattle.Alive(host)}, projectiles {host.FindAll<HeroProjectile>().Count}, sprites_drawn {sprites}");
        Print("window_alloc_bytes_per_frame", allocated);
        Print("window_fps", 1 / Median(battle));
        Print("draw_raw_fps", 1 / Median(raw));
        return 0;
    }

    private static void Step(HeadlessHost host, BattleKeeper kills)
    {
        host.Audio.Clear();
        kills.Step();
        host.Step();
    }

    /// <summary>World sprites and interface images on show, each one quad (a sliced image counts once).</summary>
    private static int DrawnSprites(HeadlessHost host) =>
        host.FindAll<SpriteRenderer>().Count(s => s.IsActiveAndEnabled && s.Sprite != null)
        + host.FindAll<Image>().Count(i => i.IsActiveAndEnabled && i.Sprite != null);

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:F1}"));

    private static double Median(double[] times)
    {
        var sorted = times.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}

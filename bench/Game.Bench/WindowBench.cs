using System.Diagnostics;
using Engine;
using Engine.Headless;
using Engine.RaylibBackend;
using Draw.Bench;

namespace Gridwarden.Bench;

/// <summary>
/// The heavy battle shown in a 540 × 960 window, logic and drawing each frame with the frame rate
/// unlimited, in rounds taken in turn with a bare raylib loop drawing as many quads from one texture,
/// so both see the same load on the machine. The benchmark's keeping of the battle runs between frames,
/// outside their time. Needs a display (tools/bench/run-window-bench.sh runs it
/// under xvfb-run).
/// </summary>
public static class WindowBench
{
    public const int Rounds = 10;
    public const int FramesPerRound = 90;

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
        var keeper = new BattleKeeper(host);
        var battle = new List<double>();
        var raw = new List<double>();
        int sprites;
        double allocated, quads = 0;
        using (var renderer = new SceneRenderer(host.Runtime.Platform, []))
        {
            // The first frames load textures and lay out texts; the pools fill up as in the logic benchmark.
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < BattleBench.Warmup) DrawBenchmark.Scene(host.Runtime, renderer, FramesPerRound, () => host.Step(), () => Keep(host, keeper));
            sprites = DrawnSprites(host);
            DrawBenchmark.RegisterAtlas();
            for (int round = 0; round < Rounds; round++)
            {
                battle.AddRange(DrawBenchmark.Scene(host.Runtime, renderer, FramesPerRound, () => host.Step(), () => Keep(host, keeper)));
                quads += DrawBenchmark.QuadsPerFrame / Rounds;
                raw.AddRange(DrawBenchmark.Raw(sprites, FramesPerRound));
            }
            allocated = DrawBenchmark.AllocatedPerFrame;
        }
        double battleFps = 1 / Median(battle), rawFps = 1 / Median(raw);
        Console.WriteLine($"window {box.Width}x{box.Height}, rounds {Rounds} x {FramesPerRound} frames, monsters_alive {HeavyBattle.Alive(host)}, projectiles {host.FindAll<HeroProjectile>().Count}, sprites_drawn {sprites}");
        BattleBench.Print("window_alloc_bytes_per_frame", allocated);
        // What the renderer really drew: sprites on the window, pictures, glyphs and the parts of sliced images.
        BattleBench.Print("window_quads_per_frame", quads);
        BattleBench.Print("window_fps", battleFps);
        BattleBench.Print("draw_raw_fps", rawFps);
        Console.WriteLine(FormattableString.Invariant($"window_ratio {battleFps / rawFps:F3}"));
        return 0;
    }

    /// <summary>The benchmark's own keeping of the battle, between frames as in the logic benchmark.</summary>
    private static void Keep(HeadlessHost host, BattleKeeper keeper)
    {
        host.Audio.Clear();
        keeper.Step();
    }

    /// <summary>World sprites and interface images on show, each one quad (a sliced image counts once).</summary>
    private static int DrawnSprites(HeadlessHost host) =>
        host.FindAll<SpriteRenderer>().Count(s => s.IsActiveAndEnabled && s.Sprite != null)
        + host.FindAll<Image>().Count(i => i.IsActiveAndEnabled && i.Sprite != null);

    private static double Median(List<double> times)
    {
        var sorted = times.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}

using Engine;
using Engine.RaylibBackend;
using Draw.Bench;

// Draw benchmark: N turning 48 px sprites from one atlas per frame, through the engine's renderer and
// through a bare raylib loop, in one window with the frame rate unlimited. Needs a display (xvfb-run works).
// Usage: Draw.Bench [SPRITES] [FRAMES]
int count = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 2000;
int frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 600;
if (!DisplayCheck.HasDisplay())
{
    Console.Error.WriteLine(DisplayCheck.Missing);
    return 2;
}

var log = new DevLog();
var platform = new Platform
{
    Prefs = new MemoryPreferences(), Assets = new FileAssets(log), Audio = new RecordingAudio(), Localization = new Localization(),
    Log = log, Random = new Rng(1), Clock = new SystemClock(),
};
using var window = new RaylibWindow((RaylibWindow.DefaultWidth, RaylibWindow.DefaultHeight));
Raylib_cs.Raylib.SetTargetFPS(0);
DrawBenchmark.RegisterAtlas();
var runtime = new Runtime(platform);
double[] engine, raw;
using (var renderer = new SceneRenderer(platform, []))
    engine = DrawBenchmark.Engine(runtime, renderer, count, frames);
double engineAllocated = DrawBenchmark.AllocatedPerFrame;
raw = DrawBenchmark.Raw(count, frames);

double engineFps = 1 / Median(engine), rawFps = 1 / Median(raw);
Console.WriteLine($"sprites {count}, frames {frames}, window {RaylibWindow.DefaultWidth}x{RaylibWindow.DefaultHeight}");
Console.WriteLine(FormattableString.Invariant($"draw_engine_alloc_bytes_per_frame {engineAllocated:F1}"));
Console.WriteLine(FormattableString.Invariant($"draw_engine_fps {engineFps:F1}"));
Console.WriteLine(FormattableString.Invariant($"draw_raw_fps {rawFps:F1}"));
Console.WriteLine(FormattableString.Invariant($"draw_ratio {engineFps / rawFps:F3}"));
return 0;

static double Median(double[] times)
{
    var sorted = times.Order().ToArray();
    return sorted[sorted.Length / 2];
}

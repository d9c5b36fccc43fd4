using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.RaylibBackend;
using Raylib_cs;
using Transform = Engine.Transform;

namespace Draw.Bench;

/// <summary>
/// Measures drawing many turning sprites from one atlas: through the engine's renderer (object tree,
/// sorting, transforms) and through a bare raylib loop of the same quads, sampled the same way. Frame
/// rate is unlimited.
/// Returns the frames' durations in seconds.
/// </summary>
public static class DrawBenchmark
{
    /// <summary>Quads the renderer drew in the last measured frames of a scene, per frame.</summary>
    public static double QuadsPerFrame { get; private set; }

    /// <summary>Bytes allocated on this thread over the last measured frames, per frame.</summary>
    public static double AllocatedPerFrame { get; private set; }

    public const string Atlas = "bench-atlas.png";
    public const int SpritePixels = 48, AtlasCells = 4;
    private const float CameraHalfHeight = 5;

    public static void RegisterAtlas() => GeneratedTextures.Add(Atlas, MakeAtlas);

    private static Raylib_cs.Image MakeAtlas() =>
        Raylib.GenImageChecked(SpritePixels * AtlasCells, SpritePixels * AtlasCells, SpritePixels / 2, SpritePixels / 2, Raylib_cs.Color.Orange, Raylib_cs.Color.SkyBlue);

    public static double[] Engine(Runtime runtime, SceneRenderer renderer, int count, int frames)
    {
        var window = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.Screen.Width = window.Width;
        runtime.Screen.Height = window.Height;
        new GameObject("Camera").AddComponent<Camera>().OrthographicSize = CameraHalfHeight;
        float ppu = window.Height / (2 * CameraHalfHeight);
        var sprites = new Transform[count];
        var rng = new Random(1);
        for (int i = 0; i < count; i++)
        {
            var sr = new GameObject("Sprite").AddComponent<SpriteRenderer>();
            int cell = i % (AtlasCells * AtlasCells);
            sr.Sprite = new Sprite("bench", Atlas, new Rect(cell % AtlasCells * SpritePixels, cell / AtlasCells * SpritePixels, SpritePixels, SpritePixels), PixelsPerUnit: ppu);
            sr.SortingOrder = i % 3;
            var p = Place(rng, window);
            sr.Transform.Position = new Vector3((p.X - window.Width / 2f) / ppu, (window.Height / 2f - p.Y) / ppu, 0);
            sprites[i] = sr.Transform;
        }
        return Time(frames, f =>
        {
            for (int i = 0; i < sprites.Length; i++) sprites[i].LocalRotation = Angle(i, f);
            runtime.Frame(1f / 60f);
            Raylib.BeginDrawing();
            renderer.Draw(runtime, window);
            Raylib.EndDrawing();
        });
    }

    /// <summary>
    /// Shown frames of a running scene: <paramref name="logic"/> then the engine's drawing, frame rate
    /// unlimited; <paramref name="between"/> runs before each frame, outside its time.
    /// </summary>
    public static double[] Scene(Runtime runtime, SceneRenderer renderer, int frames, Action logic, Action between)
    {
        Raylib.SetTargetFPS(0);
        var window = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        long quads = 0;
        int shown = 0;
        var times = Time(frames, _ =>
        {
            logic();
            Raylib.BeginDrawing();
            renderer.Draw(runtime, window);
            Raylib.EndDrawing();
            (quads, shown) = (quads + renderer.QuadsDrawn, shown + 1);
        }, between);
        QuadsPerFrame = quads / (double)shown;
        return times;
    }

    public static double[] Raw(int count, int frames)
    {
        var image = MakeAtlas();
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // Sampled as the game's textures are: nearest-pixel sampling fills faster under software GL,
        // so a bare loop with raylib's default filter would time less work than the engine does.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var window = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var rng = new Random(1);
        var places = new Vector2[count];
        for (int i = 0; i < count; i++) places[i] = Place(rng, window);
        var origin = new Vector2(SpritePixels / 2f, SpritePixels / 2f);
        var times = Time(frames, f =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            for (int i = 0; i < count; i++)
            {
                int cell = i % (AtlasCells * AtlasCells);
                var src = new Rectangle(cell % AtlasCells * SpritePixels, cell / AtlasCells * SpritePixels, SpritePixels, SpritePixels);
                var dst = new Rectangle(places[i].X, places[i].Y, SpritePixels, SpritePixels);
                Raylib.DrawTexturePro(texture, src, dst, origin, -Angle(i, f), Raylib_cs.Color.White);
            }
            Raylib.EndDrawing();
        });
        Raylib.UnloadTexture(texture);
        return times;
    }

    private static Vector2 Place(Random rng, Letterbox window) =>
        new(window.X + rng.NextSingle() * window.Width, window.Y + rng.NextSingle() * window.Height);

    private static float Angle(int sprite, int frame) => (sprite * 7 + frame * 3) % 360;

    private static double[] Time(int frames, Action<int> frame, Action? between = null)
    {
        for (int f = 0; f < 30; f++) // warm caches and the driver first
        {
            between?.Invoke();
            frame(f);
        }
        var times = new double[frames];
        var clock = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < frames; f++)
        {
            between?.Invoke();
            clock.Restart();
            frame(f);
            times[f] = clock.Elapsed.TotalSeconds;
        }
        AllocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        return times;
    }
}

using System.Numerics;

namespace Engine.Headless;

/// <summary>
/// Runs the engine without a window: a fixed 1/60 s per frame, a manual wall clock that moves with the
/// frames, recorded sound and scripted input in canvas units (origin top-left, y down, 1920 high).
/// Press, Move, Release and Key take effect in the next frame stepped; Click and Drag step their own frames.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    public const float CanvasHeight = 1920f;

    private Vector2 pointer;
    private bool held;
    private long framesStepped;
    private long clockTicksApplied;

    public HeadlessHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        Log = new DevLog(toStderr: false);
        Clock = new ManualClock(options.ClockStart);
        Audio = new RecordingAudio();
        Prefs = options.DataFolder == null ? new MemoryPreferences() : new FilePreferences(options.DataFolder, Log, Clock);
        var assets = new FileAssets(Log, options.AssetsRoot);
        var localization = new Localization();
        PhraseLoader.LoadAll(assets, localization);
        Runtime = new Runtime(new Platform
        {
            Prefs = Prefs, Assets = assets, Audio = Audio, Localization = localization,
            Log = Log, Random = new Rng(options.Seed), Clock = Clock,
            OpenStore = name => options.DataFolder == null
                ? new MemoryPreferences()
                : new FilePreferences(options.DataFolder, Log, Clock, name + ".json"),
        });
        SetScreen(options.ScreenWidth, options.ScreenHeight);
        options.RegisterScenes?.Invoke(Runtime);
    }

    public Runtime Runtime { get; }
    public IPreferences Prefs { get; }
    public RecordingAudio Audio { get; }
    public ManualClock Clock { get; }
    public DevLog Log { get; }

    /// <summary>The canvas width: 1920 units high, as wide as the screen's aspect gives.</summary>
    public float CanvasWidth => CanvasHeight * Runtime.Screen.Aspect;

    public void LoadScene(int index)
    {
        Runtime.Current = Runtime;
        Runtime.Scenes.LoadNow(index);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) StepOne();
    }

    public void StepSeconds(float seconds) => Step(FramesFor(seconds));

    /// <summary>Steps until the condition holds (checked before each frame); false if it never did within the time.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        for (int i = FramesFor(maxSeconds); i > 0; i--)
        {
            if (condition()) return true;
            StepOne();
        }
        return condition();
    }

    public void Press(float x, float y) => (pointer, held) = (new Vector2(x, y), true);
    public void Move(float x, float y) => pointer = new Vector2(x, y);
    public void Release() => held = false;

    /// <summary>Down in one frame, up in the next.</summary>
    public void Click(float x, float y)
    {
        Press(x, y);
        StepOne();
        Release();
        StepOne();
    }

    /// <summary>Presses at the start, moves a step each frame for the given time, then releases at the end.</summary>
    public void Drag(float x1, float y1, float x2, float y2, float seconds)
    {
        Press(x1, y1);
        StepOne();
        int frames = Math.Max(1, FramesFor(seconds));
        for (int i = 1; i <= frames; i++)
        {
            float t = (float)i / frames;
            Move(x1 + (x2 - x1) * t, y1 + (y2 - y1) * t);
            StepOne();
        }
        Release();
        StepOne();
    }

    public void Key(Key key) => Runtime.Input.PressKey(key);

    public void SetScreen(int width, int height)
    {
        Runtime.Screen.Width = width;
        Runtime.Screen.Height = height;
    }

    /// <summary>The first component of type T on a shown object, in scene order.</summary>
    public T? Find<T>() where T : class => Runtime.Objects.FindFirst<T>();

    public List<T> FindAll<T>() where T : class => Runtime.Objects.FindAll<T>();

    /// <summary>Canvas units (top-left origin, y down) to screen pixels (bottom-left origin, y up).</summary>
    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        float h = Runtime.Screen.Height;
        return new Vector2(canvas.X * h / CanvasHeight, h - canvas.Y * h / CanvasHeight);
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        float h = Runtime.Screen.Height;
        return new Vector2(screen.X * CanvasHeight / h, (h - screen.Y) * CanvasHeight / h);
    }

    /// <summary>Tears the scene down, so its listeners leave the game's shared event bus before the next host.</summary>
    public void Dispose()
    {
        Runtime.Objects.DestroySceneObjects();
        Prefs.Flush();
    }

    private static int FramesFor(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    private void StepOne()
    {
        Runtime.Input.SetPointer(CanvasToScreen(pointer), held);
        Runtime.Frame(FrameSeconds);
        AdvanceClock();
    }

    // Counted in whole frames so sixty frames make exactly one second of wall time, however long a test runs.
    private void AdvanceClock()
    {
        long due = ++framesStepped * TimeSpan.TicksPerSecond / 60;
        Clock.Advance(TimeSpan.FromTicks(due - clockTicksApplied));
        clockTicksApplied = due;
    }
}

namespace Engine;

/// <summary>
/// One running engine: the object tree, clocks, scheduler, tweens, physics, input and platform
/// services. A backend (headless host or window) creates it, then calls <see cref="Frame"/> once per
/// shown frame. The game reaches it through static facades (Time, Input, Prefs, ...).
/// </summary>
public sealed class Runtime
{
    private static Runtime? current;

    /// <summary>The runtime of this program; tests make a fresh one per host.</summary>
    public static Runtime Current
    {
        get => current ?? throw new InvalidOperationException("No engine runtime is running.");
        set => current = value;
    }

    public static bool HasCurrent => current != null;

    public TimeState Time { get; } = new();
    public ObjectRegistry Objects { get; }
    public Scheduler Scheduler { get; }
    public CoroutineRunner Coroutines { get; } = new();
    public TweenManager Tweens { get; } = new();
    public Physics2D Physics { get; } = new();
    public InputState Input { get; } = new();
    public EventSystem EventSystem { get; }
    public ScreenState Screen { get; } = new();
    public SceneManager Scenes { get; }
    public Platform Platform { get; }
    /// <summary>The game asked to end; the host closes after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public Runtime(Platform platform)
    {
        Platform = platform;
        current = this;
        Scheduler = new Scheduler(Time);
        Objects = new ObjectRegistry(this);
        EventSystem = new EventSystem(Input);
        Scenes = new SceneManager(this);
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Advances one frame by <paramref name="realDelta"/> seconds of real time.</summary>
    public void Frame(float realDelta)
    {
        current = this;
        Time.Advance(realDelta);
        Objects.RunPendingStarts();
        EventSystem.Process();
        Objects.RunUpdates();
        Scheduler.Run(Time.TimeAsDouble);
        Coroutines.Run(Time);
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        Objects.RunLateUpdates();
        Physics.Step();
        Scenes.ApplyPendingLoad();
        Platform.Prefs.Flush();
        Input.EndFrame();
    }
}

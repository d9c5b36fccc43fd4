using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Runs the engine in the desktop window: builds the platform services (saves and log in the data
/// folder, packaged assets, phrases, raylib audio, seeded randomness, the system clock), then each
/// shown frame feeds input, runs <see cref="HostSettings.Speed"/> logic frames, keeps sound streaming,
/// and draws. A script, when given, replaces the mouse and keyboard, runs on a fixed 1/60 s step and
/// may change the speed as it goes.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private const float FixedFrame = 1f / 60f;
    private readonly HostSettings settings;
    private readonly RaylibWindow window;
    private readonly RaylibAudio audio;
    private readonly SceneRenderer renderer;
    private readonly ScriptPlayer? script;
    private readonly ScriptRecorder? recorder;
    /// <summary>
    /// A clock that moves with the logic frames, so a recorded run and its replay see the same times, and
    /// any scripted run times its buffs and days the same however fast the machine draws.
    /// </summary>
    private readonly ManualClock? frameClock;
    private readonly List<Key> keys = [];
    private bool firstFrameShown;

    public DesktopHost(HostSettings settings, Action<Runtime> registerScenes)
    {
        this.settings = settings;
        FilePreferences.CheckFolder(settings.DataFolder);
        Log = new DevLog(LogPath(settings));
        var assets = new FileAssets(Log, settings.AssetsRoot);
        // raylib's own messages: warnings and errors only, from its first call on.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Decoding the atlas is the longest step of the start, and the phrases take a while too: both run
        // on worker threads while the window opens, which only the window's thread can do.
        var drawLoad = new DrawLoad(assets, settings.ExtraTexts);
        var localization = new Localization();
        var phrases = Task.Run(() => PhraseLoader.LoadAll(assets, localization));
        if (settings.ClockStart is { } start) frameClock = new ManualClock(start);
        else if (settings.FixedStep) frameClock = new ManualClock(DateTime.Now);
        IClock clock = frameClock != null ? frameClock : new SystemClock();
        var prefs = new FilePreferences(settings.DataFolder, Log, clock);
        window = new RaylibWindow(settings.WindowSize, settings.WindowSize == null ? WindowPlace.Read(settings.DataFolder, Log) : null);
        audio = new RaylibAudio(assets, Log);
        phrases.GetAwaiter().GetResult();
        if (settings.RecordFile != null) recorder = new ScriptRecorder(Header(clock.Now).Lines());
        Runtime = new Runtime(new Platform
        {
            Prefs = prefs, Assets = assets, Audio = audio,
            Localization = localization, Log = Log, Random = new Rng(settings.Seed), Clock = clock,
            OpenStore = name => new FilePreferences(settings.DataFolder, Log, clock, fileName: name + ".json"),
        });
        renderer = new SceneRenderer(Runtime.Platform, drawLoad);
        if (settings.Script != null) script = new ScriptPlayer(settings.Script);
        FitScreen(window.Box);
        registerScenes(Runtime);
        Runtime.Scenes.LoadNow(settings.StartScene);
    }

    public static string LogPath(HostSettings settings) => Path.Combine(settings.DataFolder, "gridwarden.log");

    public Runtime Runtime { get; }
    public DevLog Log { get; }

    private ScriptHeader Header(DateTime clock) => new(settings.Seed ?? 0, settings.StartScene,
        (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), clock,
        ScriptHeader.SaveOf(Path.Combine(settings.DataFolder, FilePreferences.FileName)));

    /// <summary>Runs until the window closes or the script quits.</summary>
    public void Run()
    {
        while (!window.CloseRequested && !Runtime.QuitRequested)
        {
            var box = window.Box;
            FitScreen(box);
            bool shotKey = RunLogicFrames(box);
            window.Follow(Runtime.Time.TargetFrameRate);
            audio.Update();
            Raylib.BeginDrawing();
            renderer.Draw(Runtime, box, forPicture: shotKey || script?.PendingShot != null);
            SaveShots(shotKey);
            Raylib.EndDrawing();
            if (!firstFrameShown) LogFirstFrame();
            if (script?.QuitRequested == true) break;
        }
        if (recorder != null) FinishRecording();
    }

    /// <summary>How long the program took from its start to its first drawn frame, for the start-up benchmark.</summary>
    private void LogFirstFrame()
    {
        firstFrameShown = true;
        var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Log.Info(FormattableString.Invariant($"First frame drawn {since.TotalMilliseconds:F0} ms after the program started."));
    }

    /// <summary>Ends the recorded script with a screenshot of the last frame, which its replay takes too.</summary>
    private void FinishRecording()
    {
        recorder!.Finish();
        Raylib.BeginDrawing();
        renderer.Draw(Runtime, window.Box, forPicture: true);
        SaveShot(ScriptRecorder.FinalShot);
        Raylib.EndDrawing();
        File.WriteAllLines(settings.RecordFile!, recorder.Lines);
        Log.Info($"Recording saved to {settings.RecordFile}.");
    }

    private void FitScreen(Letterbox box)
    {
        Runtime.Screen.Width = box.Width;
        Runtime.Screen.Height = box.Height;
    }

    /// <summary>Runs this shown frame's logic frames; true when F12 asked for a screenshot.</summary>
    private bool RunLogicFrames(Letterbox box)
    {
        float dt = settings.FixedStep ? FixedFrame : Math.Clamp(Raylib.GetFrameTime(), 0f, 0.1f);
        bool shotKey = false;
        for (int i = 0; i < (script?.Speed ?? settings.Speed); i++)
        {
            if (script != null && !script.Advance(dt)) break;
            keys.Clear();
            if (script != null && script.KeyThisFrame != Key.None) keys.Add(script.KeyThisFrame);
            else if (script == null && i == 0) shotKey = DesktopInput.Keys(keys);
            var (pointer, held) = script != null ? (script.Pointer, script.Held) : DesktopInput.Pointer(box);
            if (recorder != null)
            {
                recorder.Frame(pointer, held, keys);
                (pointer, held) = (recorder.Pointer, recorder.Held);
                keys.Clear();
                if (recorder.KeyThisFrame != Key.None) keys.Add(recorder.KeyThisFrame);
            }
            DesktopInput.Feed(Runtime.Input, pointer, held, keys, box);
            // F11 belongs to the window, from the keyboard or a script alike.
            if (Runtime.Input.KeyDown(Key.F11)) window.ToggleFullScreen();
            Runtime.Frame(dt);
            frameClock?.Advance(TimeSpan.FromSeconds(dt));
        }
        return shotKey;
    }

    private void SaveShots(bool shotKey)
    {
        if (shotKey) SaveShot($"shot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        if (script?.PendingShot is not { } name) return;
        SaveShot(name);
        script.ShotTaken();
    }

    private void SaveShot(string name)
    {
        var path = Path.Combine(settings.ShotsFolder, name);
        if (RaylibWindow.SaveShot(path)) Log.Info($"Screenshot saved to {path}.");
        else Log.Error($"Could not save the screenshot {path}.");
    }

    public void Dispose()
    {
        Runtime.Platform.Prefs.Flush();
        renderer.Dispose();
        audio.Dispose();
        window.Place?.Write(settings.DataFolder, Log);
        window.Dispose();
    }
}

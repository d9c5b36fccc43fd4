using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The resizable game window, 60 frames a second, and where the portrait picture sits in it.</summary>
public sealed class RaylibWindow : IDisposable
{
    public const string Title = "Gridwarden";
    public const int DefaultWidth = 540, DefaultHeight = 960;
    public const string IconFile = "gridwarden.png";

    /// <summary>
    /// Opens the window at the size asked for, else where and as big as it was last time, else at the
    /// default size; the caller has checked <see cref="DisplayCheck.Problem"/>.
    /// </summary>
    public RaylibWindow((int Width, int Height)? size, WindowPlace? remembered = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        var (width, height) = size ?? (remembered is { } r ? (r.Width, r.Height) : (DefaultWidth, DefaultHeight));
        Raylib.InitWindow(width, height, Title);
        SetIcon();
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game (it closes panels)
        Raylib.SetWindowMinSize(180, 320);
        if (size == null && remembered == null) FitMonitor();
        if (size == null && remembered != null && remembered.OnAMonitor()) Raylib.SetWindowPosition(remembered.X, remembered.Y);
        Raylib.SetTargetFPS(frameRate);
    }

    /// <summary>The release archives carry the icon beside the program; a build from source has none.</summary>
    private static void SetIcon()
    {
        var path = Path.Combine(AppContext.BaseDirectory, IconFile);
        if (!File.Exists(path)) return;
        var icon = Raylib.LoadImage(path);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>The window's place now, to remember; none while it covers the screen.</summary>
    public WindowPlace? Place
    {
        get
        {
            if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowState(ConfigFlags.FullscreenMode)) return null;
            var at = Raylib.GetWindowPosition();
            return new WindowPlace((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    private int frameRate = 60;

    /// <summary>Follows the frame rate the game asks for (0 keeps the current one).</summary>
    public void Follow(int requested)
    {
        if (requested <= 0 || requested == frameRate) return;
        frameRate = requested;
        Raylib.SetTargetFPS(frameRate);
    }

    public Letterbox Box => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>A borderless window over the whole monitor, and back.</summary>
    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shrinks a window taller than about nine tenths of the monitor to the largest 9:16 that fits.</summary>
    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int h = Raylib.GetMonitorHeight(monitor) * 9 / 10, w = Raylib.GetMonitorWidth(monitor) * 9 / 10;
        if (h <= 0 || (h >= DefaultHeight && w >= DefaultWidth)) return;
        int height = Math.Min(h, w * 16 / 9);
        Raylib.SetWindowSize(height * 9 / 16, height);
    }

    /// <summary>Saves what has been drawn so far this frame; call before the frame ends.</summary>
    public static bool SaveShot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    public void Dispose() => Raylib.CloseWindow();
}

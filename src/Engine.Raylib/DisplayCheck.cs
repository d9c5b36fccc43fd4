namespace Engine.RaylibBackend;

/// <summary>raylib crashes when it opens a window without a display, so the host asks first.</summary>
public static class DisplayCheck
{
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public const string Missing =
        "No display: set DISPLAY or WAYLAND_DISPLAY, or run under a virtual screen, e.g. xvfb-run -a -s \"-screen 0 1280x1024x24\" Gridwarden ...";
}

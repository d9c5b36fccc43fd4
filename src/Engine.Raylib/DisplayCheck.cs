namespace Engine.RaylibBackend;

/// <summary>raylib crashes when it opens a window without a display, so the host asks first.</summary>
public static class DisplayCheck
{
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public const string Missing =
        "No display: set DISPLAY or WAYLAND_DISPLAY, or run under a virtual screen: xvfb-run -a dotnet run --project src/Game.Desktop -c Release";
}

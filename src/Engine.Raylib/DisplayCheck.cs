using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// raylib crashes when it opens a window without a display, so the host asks first: a DISPLAY must name
/// an X server that answers; without one, a Wayland session must be named.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>The README's way to run the game, under a virtual screen.</summary>
    public const string VirtualScreen = "xvfb-run -a dotnet run --project src/Game.Desktop -c Release";

    public const string Missing = "No display: set DISPLAY or WAYLAND_DISPLAY, or run under a virtual screen: " + VirtualScreen;

    public static bool HasDisplay() => Problem() == null;

    /// <summary>Why no window can open, or null when one can.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(x)) return Reachable(x) ? null : Unreachable(x);
        return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? Missing : null;
    }

    public static string Unreachable(string display) =>
        $"No display: DISPLAY is '{display}', but no X server answers there. Start one, or run under a virtual screen: {VirtualScreen}";

    private static bool Reachable(string display)
    {
        try
        {
            var handle = XOpenDisplay(display);
            if (handle == IntPtr.Zero) return false;
            XCloseDisplay(handle);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true; // no X library to ask with: let the window library try its own way
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}

using System.Text.Json;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Where the window stood and how big it was when the program last ended, kept in "window.json" in the
/// data folder beside the save (never among the save's keys). A damaged or foreign file is ignored and
/// reported; a place off every monitor keeps the size and lets the system place the window.
/// </summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";
    public const int MinSide = 100, MaxSide = 4096;
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>The remembered place, or null when there is none that can be used.</summary>
    public static WindowPlace? Read(string dataFolder, DevLog log)
    {
        var path = PathIn(dataFolder);
        if (!File.Exists(path)) return null;
        try
        {
            var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(path), Json);
            if (place != null && place.Fits) return place;
            log.Warning($"{path}: the window size is out of range; the window opens at its default size.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warning($"{path} could not be read ({e.Message}); the window opens at its default size.");
        }
        return null;
    }

    /// <summary>Writes the place through a temporary file, so a crash never leaves half a file.</summary>
    public void Write(string dataFolder, DevLog log)
    {
        var path = PathIn(dataFolder);
        try
        {
            var temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(this, Json));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not keep the window's place in {path}: {e.Message}");
        }
    }

    private bool Fits => Width is >= MinSide and <= MaxSide && Height is >= MinSide and <= MaxSide;

    /// <summary>True when the window's top-left corner lies on one of the monitors.</summary>
    public bool OnAMonitor()
    {
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var at = Raylib.GetMonitorPosition(m);
            if (X >= at.X && Y >= at.Y && X < at.X + Raylib.GetMonitorWidth(m) && Y < at.Y + Raylib.GetMonitorHeight(m)) return true;
        }
        return false;
    }
}

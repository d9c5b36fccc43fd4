using System.Numerics;
using System.Text.Json;
using Engine;

namespace Window.Tests;

/// <summary>
/// A battle shown in the real window at one size from a save with the tutorial, the story and today's
/// sign-in done, and the means to find a world point of the field in its screenshots.
/// </summary>
public sealed class FieldShot : IDisposable
{
    /// <summary>The authored half height of the view, fitted to the screen's shape as the game's camera does.</summary>
    private const float OrthographicSize = 9.6f;
    private const float AuthoredAspect = 0.5625f;
    private const float NarrowBelow = 0.7f;

    private readonly TempFolder folder = new();

    public FieldShot(int map, int width, int height, string script, IEnumerable<(string Key, string Value)>? saved = null)
    {
        Directory.CreateDirectory(folder.File("data"));
        File.WriteAllText(folder.File("data/prefs.json"), Save(map, saved ?? []));
        File.WriteAllText(folder.File("play.txt"), script);
        Run = DesktopRun.InWindow(folder.Path, "--scene", map.ToString(), "--window", $"{width}x{height}", "--seed", "3", "--speed", DesktopRun.ScriptSpeed,
            "--data", folder.File("data"), "--shots", folder.File("shots"), "--script", folder.File("play.txt"));
        Assert.True(Run.ExitCode == 0, $"map {map} at {width}x{height}: exit {Run.ExitCode}: {Run.Errors}");
        Box = Letterbox.Fit(width, height);
        float aspect = (float)Box.Width / Box.Height;
        float size = aspect < NarrowBelow ? OrthographicSize * AuthoredAspect / aspect : OrthographicSize;
        PixelsPerUnit = Box.Height / (2 * size);
    }

    public DesktopRun Run { get; }
    public Letterbox Box { get; }
    public float PixelsPerUnit { get; }

    public PngImage Shot(string name)
    {
        var path = folder.File(Path.Combine("shots", name));
        Assert.True(File.Exists(path), $"the run took no shot {name}");
        return PngImage.Load(path);
    }

    /// <summary>The window pixel that shows a world point.</summary>
    public (int X, int Y) ToPixel(Vector2 world) =>
        ((int)MathF.Floor(Box.X + Box.Width / 2f + world.X * PixelsPerUnit), (int)MathF.Floor(Box.Y + Box.Height / 2f - world.Y * PixelsPerUnit));

    public static string AssetsFolder => Path.Combine(Path.GetDirectoryName(DesktopRun.ProgramPath)!, "assets");

    /// <summary>One map of data/maps.json as the program reads it.</summary>
    public static JsonElement Map(int map)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(AssetsFolder, "data", "maps.json")));
        return doc.RootElement.GetProperty("maps")[map - 1].Clone();
    }

    public static Vector2 Point(JsonElement e) => new(e.GetProperty("x").GetSingle(), e.GetProperty("y").GetSingle());

    private static string Save(int map, IEnumerable<(string Key, string Value)> saved)
    {
        var values = new Dictionary<string, object>
        {
            ["Guide"] = 1, ["Map1Story"] = 1, ["Map2Story"] = 1, ["MapIndex"] = map - 1,
            ["LastSignDay"] = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
        };
        foreach (var (key, value) in saved) values[key] = value;
        return JsonSerializer.Serialize(new { version = 1, values });
    }

    public void Dispose() => folder.Dispose();
}

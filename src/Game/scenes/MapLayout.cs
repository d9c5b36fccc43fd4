using System.Numerics;
using System.Text.Json;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The authored layout of one battle map (data/maps.json): the monsters' paths, the ground picture and
/// its decorations, the lands in grid order and the sell zone, in world units.
/// </summary>
public sealed class MapLayout
{
    public const string LayoutFile = "data/maps.json";

    public required string Name { get; init; }
    public required string Background { get; init; }
    public required List<List<(string Name, Vector2 Position)>> Paths { get; init; }
    /// <summary>
    /// Sorted by the authored index, but a list position equals that index only if the indices run
    /// from 0 without gaps: 0, 2, 5 become positions 0, 1, 2.
    /// </summary>
    public required List<Vector2> Lands { get; init; }
    public required float LandSize { get; init; }
    public required Rect SellZone { get; init; }
    /// <summary>
    /// May be left out of the file, which gives an empty list; a decoration without a scale gets 1.
    /// </summary>
    public required List<(string Sprite, Vector2 Position, float Scale)> Decorations { get; init; }

    /// <summary>The middle of the lands' block.</summary>
    public Vector2 LandsCentre => (new Vector2(Lands.Min(l => l.X), Lands.Min(l => l.Y)) + new Vector2(Lands.Max(l => l.X), Lands.Max(l => l.Y))) / 2;

    /// <summary>The layout of the scene now loading (battle scenes are named after their maps).</summary>
    public static MapLayout ForActiveScene() => Load(Runtime.Current.Platform.Assets, Runtime.Current.Scenes.ActiveName);

    public static MapLayout Load(IAssets assets, string mapName)
    {
        if (!assets.Exists(LayoutFile)) throw new ContentException(LayoutFile, null, null, "the file is missing");
        try
        {
            using var document = JsonDocument.Parse(assets.ReadText(LayoutFile));
            foreach (var map in document.RootElement.GetProperty("maps").EnumerateArray())
                if (map.GetProperty("name").GetString() == mapName) return Checked(Read(map));
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new ContentException(LayoutFile, mapName, null, e.Message);
        }
        throw new ContentException(LayoutFile, null, null, $"has no map named '{mapName}'");
    }

    /// <summary>A map the battle could not be played on: no land to stand on, or no road to walk.</summary>
    private static MapLayout Checked(MapLayout map)
    {
        if (map.Lands.Count == 0) throw new ContentException(LayoutFile, map.Name, "lands", "must list at least one land");
        if (map.Paths.Count == 0) throw new ContentException(LayoutFile, map.Name, "paths", "must list at least one path");
        for (int i = 0; i < map.Paths.Count; i++)
            if (map.Paths[i].Count < 2) throw new ContentException(LayoutFile, map.Name, $"paths[{i}].points", "a path needs at least two points");
        return map;
    }

    private static MapLayout Read(JsonElement map) => new()
    {
        Name = map.GetProperty("name").GetString()!,
        Background = map.GetProperty("background").GetString()!,
        Paths = map.GetProperty("paths").EnumerateArray()
            .Select(path => path.GetProperty("points").EnumerateArray().Select(p => (p.GetProperty("name").GetString()!, Point(p))).ToList())
            .ToList(),
        Lands = map.GetProperty("lands").EnumerateArray().OrderBy(l => l.GetProperty("index").GetInt32()).Select(Point).ToList(),
        LandSize = map.GetProperty("landSize").GetSingle(),
        SellZone = Zone(map.GetProperty("sellZone")),
        Decorations = map.TryGetProperty("decorations", out var d)
            ? d.EnumerateArray().Select(e => (e.GetProperty("sprite").GetString()!, Point(e), e.TryGetProperty("scale", out var s) ? s.GetSingle() : 1f)).ToList()
            : new(),
    };

    private static Vector2 Point(JsonElement e) => new(e.GetProperty("x").GetSingle(), e.GetProperty("y").GetSingle());

    // The sell zone is authored by its centre and size.
    private static Rect Zone(JsonElement e)
    {
        float w = e.GetProperty("width").GetSingle(), h = e.GetProperty("height").GetSingle();
        var c = Point(e);
        // Moves from the centre to the minimum corner: centre x 1 with width 4 gives a left edge
        // of -1.
        return new Rect(c.X - w / 2, c.Y - h / 2, w, h);
    }
}

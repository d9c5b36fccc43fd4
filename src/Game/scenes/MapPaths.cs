using System.Numerics;
using System.Text.Json;
using Engine;

namespace Gridwarden;

/// <summary>
/// The monsters' paths of a battle scene, in world units. The map layout (maps.json, drawn with the
/// map art) is preferred; until it ships, the paths come from paths.json.
/// </summary>
public static class MapPaths
{
    public const string LayoutFile = "data/maps.json";
    public const string PathsFile = "data/paths.json";

    public static List<List<(string Name, Vector2 Position)>> Load(IAssets assets, string sceneName)
    {
        var file = assets.Exists(LayoutFile) ? LayoutFile : PathsFile;
        using var document = JsonDocument.Parse(assets.ReadText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        foreach (var map in document.RootElement.GetProperty("maps").EnumerateArray())
            if (map.GetProperty("name").GetString() == sceneName) return Paths(map);
        throw new ContentException(file, null, null, $"has no map named '{sceneName}'");
    }

    private static List<List<(string, Vector2)>> Paths(JsonElement map)
    {
        var paths = new List<List<(string, Vector2)>>();
        foreach (var path in map.GetProperty("paths").EnumerateArray())
            paths.Add(path.GetProperty("points").EnumerateArray()
                .Select(p => (p.GetProperty("name").GetString()!, new Vector2(p.GetProperty("x").GetSingle(), p.GetProperty("y").GetSingle())))
                .ToList());
        return paths;
    }
}

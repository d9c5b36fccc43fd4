using System.Numerics;
using System.Text.Json;
using Engine;

namespace Gridwarden;

/// <summary>
/// The ground of a battle map: its background picture under everything, and the decorations of the
/// map layout standing on it, ordered so lower ones draw in front.
/// </summary>
public static class MapBackground
{
    public const int GroundOrder = -1000;
    public const int DecorationOrder = -500;

    public static void Build(IAssets assets, string sceneName)
    {
        if (!assets.Exists(MapPaths.LayoutFile)) return;
        using var document = JsonDocument.Parse(assets.ReadText(MapPaths.LayoutFile));
        foreach (var map in document.RootElement.GetProperty("maps").EnumerateArray())
        {
            if (map.GetProperty("name").GetString() != sceneName) continue;
            var root = new GameObject("Environment").Transform;
            Picture(root, "Ground", map.GetProperty("background").GetString()!, Vector2.Zero, 1f, GroundOrder);
            if (map.TryGetProperty("decorations", out var decorations))
                foreach (var d in decorations.EnumerateArray()) Decoration(root, d);
        }
    }

    private static void Decoration(Transform root, JsonElement d)
    {
        var at = new Vector2(d.GetProperty("x").GetSingle(), d.GetProperty("y").GetSingle());
        float scale = d.TryGetProperty("scale", out var s) ? s.GetSingle() : 1f;
        // Lower decorations stand nearer the viewer.
        Picture(root, "Decoration", d.GetProperty("sprite").GetString()!, at, scale, DecorationOrder - (int)(at.Y * 10));
    }

    private static void Picture(Transform root, string name, string sprite, Vector2 at, float scale, int order)
    {
        var obj = new GameObject(name, root);
        obj.Transform.Position = new Vector3(at, 0);
        obj.Transform.LocalScale = new Vector3(scale);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.SortingOrder = order;
    }
}

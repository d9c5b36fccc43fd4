using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The ground of a battle map: its background picture under everything, and the decorations of the
/// map layout standing on it, ordered so lower ones draw in front.
/// </summary>
public static class MapBackground
{
    public const int GroundOrder = -1000;
    public const int DecorationOrder = -500;

    public static void Build(MapLayout layout)
    {
        var root = new GameObject("Environment").Transform;
        Picture(root, "Ground", layout.Background, Vector2.Zero, 1f, GroundOrder);
        // Lower decorations stand nearer the viewer.
        foreach (var (sprite, at, scale) in layout.Decorations)
            Picture(root, "Decoration", sprite, at, scale, DecorationOrder - (int)(at.Y * 10));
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

using System.Numerics;

namespace Engine;

/// <summary>Packaged content by name: texts (JSON data, phrases) and raw files; sprites come from the atlas manifest.</summary>
public interface IAssets
{
    /// <summary>The root folder of the packaged assets.</summary>
    string Root { get; }
    bool Exists(string relativePath);
    string ReadText(string relativePath);
    Sprite? GetSprite(string name);

    /// <summary>The outline of a sprite's opaque pixels (see <see cref="Polygon.TraceOutline"/>); null when its picture cannot be read.</summary>
    Vector2[]? SpriteOutline(Sprite sprite) => null;
}

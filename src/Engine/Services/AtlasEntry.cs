/*
 * Holds one sprite's manifest data as JSON fills it in, then converts it to the engine's Sprite; a
 * field absent from the JSON keeps its default here.
 */
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>One sprite of the atlas manifest. Border is left, bottom, right, top in pixels.</summary>
internal sealed class AtlasEntry
{
    [JsonPropertyName("texture")] public string Texture { get; init; } = "";
    [JsonPropertyName("x")] public float X { get; init; }
    [JsonPropertyName("y")] public float Y { get; init; }
    [JsonPropertyName("w")] public float W { get; init; }
    [JsonPropertyName("h")] public float H { get; init; }
    [JsonPropertyName("pivotX")] public float PivotX { get; init; } = 0.5f;
    [JsonPropertyName("pivotY")] public float PivotY { get; init; } = 0.5f;
    [JsonPropertyName("ppu")] public float PixelsPerUnit { get; init; } = 100f;
    [JsonPropertyName("border")] public float[] Border { get; init; } = [0, 0, 0, 0];

    /// <summary>
    /// Border must hold at least four numbers or the indexing throws; FileAssets checks for exactly
    /// four before calling this, so a bad manifest is reported by field.
    /// </summary>
    public Sprite ToSprite(string name) =>
        new(name, Texture, new Rect(X, Y, W, H), PivotX, PivotY, PixelsPerUnit) { Border = (Border[0], Border[1], Border[2], Border[3]) };
}

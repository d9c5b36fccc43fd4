using System.Text.Json.Serialization;

namespace Engine;

/// <summary>sprites/atlas.json as the art tool writes it: every sprite's rectangle in its texture.</summary>
internal sealed class AtlasManifest
{
    [JsonPropertyName("sprites")]
    public Dictionary<string, AtlasEntry> Sprites { get; init; } = new();
}

using System.Text.Json;

namespace ArtGen.Layout;

/// <summary>The contents of assets/data/maps.json.</summary>
public sealed record WorldLayout(List<MapLayout> Maps)
{
    public const float HalfWidth = 5.4f;
    public const float HalfHeight = 9.6f;

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    public static WorldLayout Load(string root) =>
        JsonSerializer.Deserialize<WorldLayout>(File.ReadAllText(Path.Combine(root, "assets", "data", "maps.json")), Options)
        ?? throw new InvalidDataException("maps.json is empty");

    /// <summary>World position to background design pixels (1 unit = 100 px, y down from the top-left).</summary>
    public static (float X, float Y) ToPixel(float x, float y) => ((x + HalfWidth) * 100f, (HalfHeight - y) * 100f);
}

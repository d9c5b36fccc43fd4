using System.Text.Json;

namespace ArtGen.Layout;

/// <summary>The contents of assets/data/maps.json.</summary>
public sealed record WorldLayout(List<MapLayout> Maps)
{
    /// <summary>
    /// The map picture covers the widest (3:4) and the tallest (9:20) screens the window shows, not only
    /// the 10.8 × 19.2 of 9:16, so no screen sees past its edge.
    /// </summary>
    public const float HalfWidth = 7.2f;
    public const float HalfHeight = 12f;

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    public static WorldLayout Load(string root) =>
        JsonSerializer.Deserialize<WorldLayout>(File.ReadAllText(Path.Combine(root, "assets", "data", "maps.json")), Options)
        ?? throw new InvalidDataException("maps.json is empty");

    /// <summary>World position to background design pixels (1 unit = 100 px, y down from the top-left).</summary>
    public static (float X, float Y) ToPixel(float x, float y) => ((x + HalfWidth) * 100f, (HalfHeight - y) * 100f);
}

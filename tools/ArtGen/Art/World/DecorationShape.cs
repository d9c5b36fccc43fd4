using ArtGen.Raster;

namespace ArtGen.Art.World;

/// <summary>A decoration's sprite name, canvas and base line (the pivot), in design pixels.</summary>
public sealed record DecorationShape(string Name, int W, int H, float BaseY, Action<Painter, bool> Draw)
{
    public static readonly DecorationShape[] All =
    [
        new("deco_tree", 100, 130, 124, Decorations.Tree),
        new("deco_rock", 70, 52, 46, Decorations.Rock),
        new("deco_bush", 80, 58, 52, Decorations.Bush),
        new("deco_flower", 40, 42, 38, Decorations.Flower),
    ];

    public static (DecorationShape Shape, bool Snowy) Find(string sprite)
    {
        var snowy = sprite.EndsWith("_snow", StringComparison.Ordinal);
        var name = snowy ? sprite[..^5] : sprite;
        return (All.First(s => s.Name == name), snowy);
    }

    /// <summary>Draws it with its base at the painter's origin.</summary>
    public void DrawAtBase(Painter p, bool snowy) => Draw(p.Moved(-W / 2f, -BaseY), snowy);
}

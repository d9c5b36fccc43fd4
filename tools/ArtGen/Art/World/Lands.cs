/*
 * Paints the three states of a land tile. They share Tile for the slab and differ in colours and
 * in one soft layer, placed under the slab when selected and over it when occupied.
 */
using ArtGen.Raster;

namespace ArtGen.Art.World;

/// <summary>The stone tiles of the hero grid, 120 design pixels square (lands are 1.3 units apart).</summary>
public static class Lands
{
    public const int Size = 124;

    public static void Empty(Painter p) => Tile(p, Rgba.Hex("#CFC6B4"), Rgba.Hex("#B5AA96"));

    public static void Occupied(Painter p)
    {
        Tile(p, Rgba.Hex("#C2B59C"), Rgba.Hex("#A08F74"));
        p.Soft(new Ellipse(62, 66, 36, 16), Rgba.Black.WithAlpha(0.15f), 8);
    }

    public static void Selected(Painter p)
    {
        // Painted first, so the glow shows just in the margin around the slab.
        p.Soft(new RoundRect(2, 2, Size - 2, Size - 2, 20), Palette.Gold.WithAlpha(0.8f), 6);
        Tile(p, Rgba.Hex("#FFF0B8"), Rgba.Hex("#E8C870"));
    }

    private static void Tile(Painter p, Rgba top, Rgba bottom)
    {
        // The slab spans 8 to 116; the margin leaves room for the glow and for the darker side
        // below, which reaches 121.
        var outer = new RoundRect(8, 8, Size - 8, Size - 8, 16);
        p.Fill(new Moved(outer, 0, 5), bottom.Darker(0.45f));
        p.Part(outer, Rgba.Lerp(top, bottom, 0.5f));
        p.Fill(new RoundRect(18, 18, Size - 18, Size - 18, 10), top.Lighter(0.1f), bottom);
        p.Fill(new Capsule(30, 58, 52, 62, 1.2f), bottom.Darker(0.2f).WithAlpha(0.6f));
        p.Fill(new Capsule(70, 40, 88, 46, 1.2f), bottom.Darker(0.2f).WithAlpha(0.6f));
        p.Fill(new Capsule(64, 84, 84, 80, 1.2f), bottom.Darker(0.2f).WithAlpha(0.6f));
    }
}

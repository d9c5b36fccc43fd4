/*
 * Holds named colours that the drawing code shares, so changing one value recolours all the art
 * that refers to it. Colours used in a single drawing are often written there as hex instead.
 */
using ArtGen.Raster;

namespace ArtGen.Art;

/// <summary>The shared colours of the game's look.</summary>
public static class Palette
{
    public static readonly Rgba Grass = Rgba.Hex("#7BC043");
    public static readonly Rgba GrassDark = Rgba.Hex("#5A9E2F");
    public static readonly Rgba Sand = Rgba.Hex("#E8C987");
    public static readonly Rgba SandDark = Rgba.Hex("#C9A25E");
    public static readonly Rgba Navy = Rgba.Hex("#1E2A4A");
    public static readonly Rgba NavyLight = Rgba.Hex("#2E3F6E");
    /// <summary>
    /// Also marks royalty: crowns and the horns worn with them use it, as does the map card's
    /// frame.
    /// </summary>
    public static readonly Rgba Gold = Rgba.Hex("#F5C542");
    public static readonly Rgba Cream = Rgba.Hex("#FFF6E0");
    public static readonly Rgba Skin = Rgba.Hex("#FFD3A8");
    public static readonly Rgba DarkSkin = Rgba.Hex("#B9A6C9");
    public static readonly Rgba Steel = Rgba.Hex("#C8D2DE");
    public static readonly Rgba Wood = Rgba.Hex("#9A6232");
    public static readonly Rgba Stone = Rgba.Hex("#A9A39A");
    public static readonly Rgba Snow = Rgba.Hex("#EEF5FB");
    /// <summary>
    /// Serves as the near-black for pupils, brows, mouths and insect legs, in place of pure black.
    /// </summary>
    public static readonly Rgba Ink = Rgba.Hex("#241A2E");

    /// <summary>Rarity steps 0..5: white, green, blue, purple, orange, red.</summary>
    public static readonly Rgba[] Rarity =
    [
        Rgba.Hex("#E9EEF2"), Rgba.Hex("#5BD15B"), Rgba.Hex("#3C9CF0"),
        Rgba.Hex("#B05CF0"), Rgba.Hex("#FF9A2E"), Rgba.Hex("#F0413C"),
    ];
}

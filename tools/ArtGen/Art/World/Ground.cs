/*
 * Bundles the colours MapBackground needs for a map, with a flag that also switches tufts to snow
 * patches.
 */
using ArtGen.Raster;

namespace ArtGen.Art.World;

/// <summary>The colours of one map's ground and road.</summary>
public sealed record Ground(Rgba Top, Rgba Bottom, Rgba Tuft, Rgba Road, Rgba RoadEdge, Rgba Pebble, bool Snowy)
{
    public static readonly Ground Meadow = new(Palette.Grass, Palette.GrassDark, Palette.GrassDark.Darker(0.1f),
        Palette.Sand, Palette.SandDark, Palette.SandDark.Darker(0.1f), false);

    public static readonly Ground SnowyPass = new(Rgba.Hex("#F4F8FC"), Rgba.Hex("#CFDDEB"), Rgba.Hex("#B8CCE0"),
        Rgba.Hex("#D9C7AE"), Rgba.Hex("#9C8A78"), Rgba.Hex("#8A7A6A"), true);

    /// <summary>
    /// Index 0 is the meadow; any other index, negative ones included, gives the snowy pass.
    /// </summary>
    public static Ground For(int mapIndex) => mapIndex == 0 ? Meadow : SnowyPass;
}

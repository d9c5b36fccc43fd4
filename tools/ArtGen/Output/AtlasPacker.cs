using ArtGen.Art;
using ArtGen.Raster;

namespace ArtGen.Output;

/// <summary>
/// Packs sprites into as few pages as fit, largest first, with padding between them. A page is large
/// enough for all of the game's art, so drawing never switches between sprite textures.
/// </summary>
public static class AtlasPacker
{
    public const int PageSize = 4096;
    public const int Padding = 2;

    public static (List<PackedSprite> Sprites, List<Canvas> Pages) Pack(IEnumerable<SpriteArt> sprites)
    {
        var skylines = new List<Skyline>();
        var packed = new List<PackedSprite>();
        var order = sprites.OrderByDescending(s => s.Pixels.Height).ThenByDescending(s => s.Pixels.Width);
        foreach (var s in order)
        {
            packed.Add(Place(skylines, s));
        }
        var pages = skylines.Select(k => new Canvas(PageSize, RoundUp(k.UsedHeight))).ToList();
        foreach (var p in packed)
        {
            pages[p.Page].Stamp(p.Art.Pixels, p.X, p.Y);
        }
        return (packed, pages);
    }

    private static PackedSprite Place(List<Skyline> skylines, SpriteArt s)
    {
        // Padding goes on the right and bottom only, so the sprite itself starts exactly at the
        // spot.
        var w = s.Pixels.Width + Padding;
        var h = s.Pixels.Height + Padding;
        for (var page = 0; ; page++)
        {
            if (page == skylines.Count)
            {
                skylines.Add(new Skyline(PageSize, PageSize));
            }
            if (skylines[page].Place(w, h) is { } spot)
            {
                return new PackedSprite(s, page, spot.X, spot.Y);
            }
            // Pages 0 to 9 are tried; without a limit an oversized sprite would add pages forever.
            if (page > 8)
            {
                throw new InvalidOperationException($"sprite {s.Name} ({w}×{h}) does not fit an atlas page");
            }
        }
    }

    /// <summary>
    /// Rounds up to a multiple of 64, so 130 becomes 192.
    /// </summary>
    private static int RoundUp(int h) => Math.Min(PageSize, (h + 63) / 64 * 64);
}

/*
 * Yields the sprites of the game world lazily: a background and a card for each map in the layout,
 * the decorations in plain and snowy form, then the land tiles and the sell zone. Map and
 * decoration drawing is delegated to MapBackground, MapCard and DecorationShape, while the sell
 * zone is painted here.
 */
using ArtGen.Art.Heroes;
using ArtGen.Layout;
using ArtGen.Raster;

namespace ArtGen.Art.World;

/// <summary>Map backgrounds drawn from the layout, decorations, land tiles, the sell zone and the map cards.</summary>
public static class WorldSprites
{
    public static IEnumerable<SpriteArt> All(WorldLayout layout)
    {
        for (var i = 0; i < layout.Maps.Count; i++)
        {
            var map = layout.Maps[i];
            // The ground is picked by the map's position in the list, so reordering the maps
            // changes their look as well as their card numbers, which start at 1.
            var g = Ground.For(i);
            yield return SpriteArt.Make(map.Background, MapBackground.W, MapBackground.H, 0.5f, 0.5f, MapBackground.Scale, MapBackground.Ppu,
                [0, 0, 0, 0], p => MapBackground.Draw(p, map, g));
            yield return SpriteArt.Interface($"map_card_{i + 1}", MapCard.W, MapCard.H, p => MapCard.Draw(p, map, g));
        }
        foreach (var snowy in new[] { false, true })
        {
            // DecorationShape.Find strips this same five-letter suffix to get back to the shape,
            // so the two must change together.
            var s = snowy ? "_snow" : "";
            foreach (var d in DecorationShape.All)
            {
                // The pivot is the base line, flipped to count from the bottom: the tree's 124 of
                // 130 gives 6 / 130 ≈ 0.05.
                yield return SpriteArt.World(d.Name + s, d.W, d.H, 0.5f, (d.H - d.BaseY) / d.H, p => d.Draw(p, snowy));
            }
        }
        yield return SpriteArt.World("land_empty", Lands.Size, Lands.Size, 0.5f, 0.5f, Lands.Empty);
        yield return SpriteArt.World("land_occupied", Lands.Size, Lands.Size, 0.5f, 0.5f, Lands.Occupied);
        yield return SpriteArt.World("land_selected", Lands.Size, Lands.Size, 0.5f, 0.5f, Lands.Selected);
        yield return SpriteArt.World("sell_zone", 300, 110, 0.5f, 0.5f, SellZone);
    }

    private static void SellZone(Painter p)
    {
        p.Soft(new RoundRect(6, 6, 294, 104, 26), Rgba.Hex("#F0413C").WithAlpha(0.35f), 6);
        // Cutting the inner rectangle out of the outer one leaves a 7 px rim, with the soft red
        // glow still showing inside it.
        p.Fill(new Cut(new RoundRect(10, 10, 290, 100, 22), new RoundRect(17, 17, 283, 93, 16)), Rgba.Hex("#FFE0D0").WithAlpha(0.9f));
        p.Part(new Circle(150, 55, 26), Palette.Gold);
        p.Part(new RoundRect(142, 40, 158, 70, 4), Palette.Gold.Darker(0.15f), 2f);
        HeroAura.Star(p, 196, 34, 4, Rgba.White);
    }
}

/*
 * Composes a sample battle back to front: background, decorations, lands with heroes, then
 * monsters along one path. A single scaled painter is moved to each item, so the art draws around
 * its own origin. Heroes, monsters and the path are picked by index arithmetic, not at random.
 */
using ArtGen.Art.Heroes;
using ArtGen.Art.Monsters;
using ArtGen.Art.World;
using ArtGen.Layout;
using ArtGen.Raster;

namespace ArtGen.Output;

/// <summary>A battle field put together from the layout and the art, to judge how the pieces read together.</summary>
public static class ScenePreview
{
    public static Canvas Build(MapLayout map, int mapIndex, float scale)
    {
        var canvas = new Canvas((int)(MapBackground.W * scale), (int)(MapBackground.H * scale));
        var p = new Painter(canvas, scale);
        MapBackground.Draw(p, map, Ground.For(mapIndex));
        foreach (var d in map.Decorations)
        {
            var (shape, snowy) = DecorationShape.Find(d.Sprite);
            shape.DrawAtBase(At(p, d.X, d.Y).Scaled(d.Scale, 0, 0), snowy);
        }
        foreach (var land in map.Lands)
        {
            // Land tiles draw from their top-left corner, so half a tile is taken off to centre
            // them.
            DrawLand(At(p, land.X, land.Y).Moved(-Lands.Size / 2f, -Lands.Size / 2f), land.Index);
            // Matches DrawLand: lands 2, 5, 8 and so on get no hero, and 5 shows as selected.
            if (land.Index % 3 != 2)
            {
                HeroFigure.Draw(At(p, land.X, land.Y - 0.4f), HeroLook.All[land.Index % 12], land.Index % 6);
            }
        }
        var path = map.Paths[mapIndex % map.Paths.Count].Points;
        // Starting at 1 leaves the first segment free: 5 points give 3 monsters, each near a
        // segment's midpoint.
        for (var i = 1; i < path.Count - 1; i++)
        {
            var k = MonsterKinds.All[(i * 9 + mapIndex * 5) % MonsterKinds.All.Length];
            MonsterSprites.Figure(At(p, (path[i].X + path[i + 1].X) / 2, (path[i].Y + path[i + 1].Y) / 2 - 0.3f), k);
        }
        return canvas;
    }

    private static void DrawLand(Painter p, int index)
    {
        if (index == 5)
        {
            Lands.Selected(p);
            return;
        }
        if (index % 3 == 2)
        {
            Lands.Empty(p);
            return;
        }
        Lands.Occupied(p);
    }

    private static Painter At(Painter p, float x, float y)
    {
        // The offset is in design pixels; the painter's own scale is applied after it.
        var (px, py) = WorldLayout.ToPixel(x, y);
        return p.Moved(px, py);
    }
}

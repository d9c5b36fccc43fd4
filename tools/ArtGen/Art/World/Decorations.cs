/*
 * Draws the map's plants and rocks in small fixed canvases, each with a summer and a snowy look.
 * DecorationShape lists these methods with canvas size and base line, and the coordinates must
 * agree with it: the tree stands at (50, 124), which is half of its width 100 and its BaseY 124.
 */
using ArtGen.Raster;

namespace ArtGen.Art.World;

/// <summary>Trees, rocks, bushes and flowers, with a snow cap for the snowy pass. Pivot at the base.</summary>
public static class Decorations
{
    public static void Tree(Painter p, bool snowy)
    {
        p.Soft(new Ellipse(50, 124, 34, 8), Rgba.Black.WithAlpha(0.3f), 6);
        p.Part(new RoundRect(42, 86, 58, 124, 5), Palette.Wood);
        if (snowy)
        {
            // Tiers run from the bottom up so that upper ones overlap lower ones. Each is 40 high,
            // so its edge is at half width 20 below the tip, where the snow polygon starts.
            foreach (var (y, w) in new[] { (92f, 44f), (66f, 36f), (40f, 26f) })
            {
                p.Part(new Polygon(50 - w, y, 50 + w, y, 50, y - 40), Rgba.Hex("#3F8F5A"));
                p.Fill(new Polygon(50 - w * 0.5f, y - 20, 50 + w * 0.5f, y - 20, 50, y - 40), Palette.Snow);
            }
            return;
        }
        p.Part(new Union(new Circle(50, 54, 36), new Circle(26, 74, 22), new Circle(74, 74, 22)), Rgba.Hex("#4FA83A"));
        p.Fill(new Circle(38, 44, 6), Rgba.Hex("#E8473A"));
        p.Fill(new Circle(64, 62, 6), Rgba.Hex("#E8473A"));
    }

    public static void Rock(Painter p, bool snowy)
    {
        p.Soft(new Ellipse(35, 46, 30, 6), Rgba.Black.WithAlpha(0.3f), 5);
        var rock = new Polygon(6, 46, 12, 22, 28, 10, 48, 14, 64, 30, 64, 46);
        p.Part(rock, Palette.Stone);
        if (snowy)
        {
            // Overlap trims the snow to the rock's outline, so it cannot spill past the edge.
            p.Fill(new Overlap(rock, new Ellipse(36, 12, 28, 10)), Palette.Snow);
        }
    }

    public static void Bush(Painter p, bool snowy)
    {
        p.Soft(new Ellipse(40, 52, 34, 6), Rgba.Black.WithAlpha(0.3f), 5);
        var bush = new Union(new Circle(24, 36, 16), new Circle(42, 26, 20), new Circle(58, 36, 16), new RoundRect(10, 36, 70, 52, 8));
        p.Part(bush, snowy ? Rgba.Hex("#5A9A7A") : Palette.GrassDark.Lighter(0.1f));
        if (snowy)
        {
            p.Fill(new Overlap(bush, new Union(new Ellipse(42, 10, 20, 10), new Ellipse(22, 22, 12, 6), new Ellipse(60, 22, 12, 6))), Palette.Snow);
        }
    }

    public static void Flower(Painter p, bool snowy)
    {
        p.Line(20, 38, 20, 22, 3, Palette.GrassDark);
        var petal = snowy ? Rgba.Hex("#BFE8FF") : Rgba.Hex("#FF8AC8");
        for (var i = 0; i < 5; i++)
        {
            // Petals sit 72 degrees apart on a circle of radius 7: i = 0 gives (27, 16), i = 1
            // about (22.2, 22.7).
            var (s, c) = MathF.SinCos(i * MathF.Tau / 5);
            p.Part(new Circle(20 + c * 7, 16 + s * 7, 5.5f), petal, 2f);
        }
        p.Part(new Circle(20, 16, 4.5f), Palette.Gold, 1.5f);
    }
}

/*
 * Paints interface artwork: chests, card faces, level badges, a banner and a boss warning. Chests
 * and badges use fixed coordinates, whereas the card, banner and warning methods take a width and
 * height and place shapes by insets from the edges. The caller must therefore supply a canvas that
 * suits the coordinates or the size passed in. Both chest views finish with Bands, which keeps
 * their fittings in the same place.
 */
using ArtGen.Art.Heroes;
using ArtGen.Raster;

namespace ArtGen.Art.Interface;

/// <summary>Treasure boxes, card faces, badges and banners.</summary>
public static class Boxes
{
    private static readonly Rgba Chest = Rgba.Hex("#B8733A");

    public static void Closed(Painter p)
    {
        p.Soft(new Ellipse(80, 146, 66, 10), Rgba.Black.WithAlpha(0.3f), 8);
        p.Part(new RoundRect(16, 70, 144, 142, 10), Chest);
        // The lid comes after the body and overlaps it from y = 70 to 78, which hides the seam.
        p.Part(new RoundRect(12, 40, 148, 78, 18), Chest.Lighter(0.1f));
        Bands(p);
    }

    public static void Open(Painter p)
    {
        p.Soft(new Ellipse(80, 146, 66, 10), Rgba.Black.WithAlpha(0.3f), 8);
        // The glow fades to transparent gold and lies behind lid and body, so it seems to rise out
        // of the chest.
        p.Radial(80, 66, 70, Palette.Gold.Lighter(0.5f).WithAlpha(0.9f), Palette.Gold.WithAlpha(0f));
        p.Part(new Polygon(16, 40, 144, 40, 150, 14, 10, 14), Chest.Lighter(0.1f));
        p.Part(new RoundRect(16, 70, 144, 142, 10), Chest);
        // The dark mouth covers the body's upper edge, and the coins follow so that they appear to
        // lie in it.
        p.Fill(new RoundRect(22, 64, 138, 78, 6), Rgba.Hex("#5A3420"));
        p.Part(new Circle(60, 66, 12), Palette.Gold, 2f);
        p.Part(new Circle(96, 62, 14), Palette.Gold, 2f);
        HeroAura.Star(p, 80, 36, 7, Rgba.White);
        Bands(p);
    }

    private static void Bands(Painter p)
    {
        p.Part(new RoundRect(36, 42, 50, 140, 3), Palette.Gold, 2.5f);
        p.Part(new RoundRect(110, 42, 124, 140, 3), Palette.Gold, 2.5f);
        p.Part(new RoundRect(68, 66, 92, 94, 5), Palette.Gold.Lighter(0.2f), 2.5f);
        p.Fill(new Circle(80, 78, 4), Palette.Ink);
    }

    /// <summary>
    /// The coloured rim is a cut shape, 12 wide from inset 6 to 18, so the middle gets only the
    /// soft shadow. The gold line lies inside it, from inset 20 to 25. Width and height must exceed
    /// 50, or the innermost rectangle has no size left.
    /// </summary>
    public static void CardFrame(Painter p, int w, int h, Rgba c)
    {
        p.Soft(new RoundRect(6, 10, w - 6, h - 2, 20), Rgba.Black.WithAlpha(0.35f), 6);
        p.Part(new Cut(new RoundRect(6, 6, w - 6, h - 6, 20), new RoundRect(18, 18, w - 18, h - 18, 12)), c);
        p.Fill(new Cut(new RoundRect(20, 20, w - 20, h - 20, 11), new RoundRect(25, 25, w - 25, h - 25, 8)), Palette.Gold.WithAlpha(0.9f));
        HeroAura.Star(p, w / 2f, 12, 6, Rgba.White);
    }

    public static void CardBack(Painter p, int w, int h)
    {
        p.Part(new RoundRect(6, 6, w - 6, h - 6, 20), Palette.NavyLight);
        p.Fill(new Cut(new RoundRect(18, 18, w - 18, h - 18, 12), new RoundRect(24, 24, w - 24, h - 24, 8)), Palette.Gold);
        // The diamond is 72 × 100 whatever the card's size. Dividing by 2f keeps half pixels: a
        // width of 201 centres at 100.5, not 100.
        p.Part(new Polygon(w / 2f, h / 2f - 50, w / 2f + 36, h / 2f, w / 2f, h / 2f + 50, w / 2f - 36, h / 2f), Palette.Gold);
        p.Part(new Circle(w / 2f, h / 2f, 14), Palette.NavyLight, 2.5f);
    }

    /// <summary>A hexagonal level badge; <paramref name="kind"/> is passed, current, coming or boss.</summary>
    public static void LevelBadge(Painter p, string kind)
    {
        // Matching is case-sensitive, and an unknown kind gets the fallback colours instead of an
        // error. "Boss" would therefore end up with a gold rim and no horns.
        var (rim, centre) = kind switch
        {
            "passed" => (Rgba.Hex("#4CC25A"), Rgba.Hex("#2E6E3A")),
            "current" => (Palette.Gold, Rgba.Hex("#3C6FD0")),
            "boss" => (Rgba.Hex("#E8473A"), Rgba.Hex("#5A1A24")),
            "coming" => (Rgba.Hex("#9AA2B0"), Palette.Navy),
            _ => (Palette.Gold, Palette.NavyLight),
        };
        // Corners lie 54 from the centre (60, 60), starting at 30 degrees, so the hexagon stands
        // on a point: i = 1 is at 90 degrees and gives (60, 114).
        var pts = Enumerable.Range(0, 6).SelectMany(i =>
        {
            var (s, c) = MathF.SinCos(i * MathF.PI / 3 + MathF.PI / 6);
            return new[] { 60 + c * 54, 60 + s * 54 };
        }).ToArray();
        p.Part(new Polygon(pts), rim);
        p.Part(new Circle(60, 60, 38), centre);
        if (kind == "boss") Horns(p, rim);
    }

    private static void Horns(Painter p, Rgba c)
    {
        // The horns mirror each other about x = 60, the badge's centre: 22 pairs with 98 and 34
        // with 86.
        p.Part(new Polygon(22, 30, 34, 2, 42, 26), c.Lighter(0.3f), 2f);
        p.Part(new Polygon(98, 30, 86, 2, 78, 26), c.Lighter(0.3f), 2f);
    }

    public static void Banner(Painter p, int w, int h)
    {
        var red = Rgba.Hex("#D8343A");
        // The tails come first so that the main panel, which starts at x = 36, hides their inner
        // ends at 60. The notch sits midway between y = 30 and h - 10, hence (h + 20) / 2; a
        // height of 120 puts it at 70.
        p.Part(new Polygon(0, 30, 60, 30, 60, h - 10, 0, h - 10, 18, (h + 20) / 2f), red.Darker(0.25f));
        p.Part(new Polygon(w, 30, w - 60, 30, w - 60, h - 10, w, h - 10, w - 18, (h + 20) / 2f), red.Darker(0.25f));
        p.Part(new RoundRect(36, 8, w - 36, h - 26, 10), red);
        p.Fill(new RoundRect(46, 16, w - 46, 22, 3), Palette.Gold.WithAlpha(0.8f));
    }

    public static void BossWarning(Painter p, int w, int h)
    {
        p.Soft(new RoundRect(20, 30, w - 20, h - 30, 30), Rgba.Hex("#B01C24").WithAlpha(0.85f), 20);
        // Stripes are 34 wide, repeat every 70 and lean 40 to the right. Starting at -40 lets the
        // first one just enter at the upper left, and the box clips them all to 30 from the sides
        // and 36 from top and bottom.
        for (var x = -40; x < w; x += 70)
        {
            p.Fill(new Overlap(new Polygon(x, h - 36, x + 34, h - 36, x + 74, 36, x + 40, 36), new RoundRect(30, 36, w - 30, h - 36, 0)), Rgba.Hex("#FFD34D").WithAlpha(0.35f));
        }
        p.Part(new Polygon(w / 2f, 46, w / 2f + 46, h - 50, w / 2f - 46, h - 50), Palette.Gold);
        // The bar and the dot below it form an exclamation mark. The bar runs from y = 76 to h -
        // 86, so the height must exceed 162 for it to have any length.
        p.Part(new RoundRect(w / 2f - 6, 76, w / 2f + 6, h - 86, 4), Palette.Ink, 0f);
        p.Fill(new Circle(w / 2f, h - 68, 7), Palette.Ink);
    }
}

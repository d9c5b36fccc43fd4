/*
 * Draws the headgear chosen by the look on the head canvas, around a skull of radius 25 at (35,
 * 43). HeroHead.Draw calls Behind before the face and Front after it, so hats overlap the
 * forehead. Only the hood has a rear layer; for other kinds Behind paints nothing. The two closed
 * helmets share Helm, which uses HeroHead.Eye for dark heroes.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>Hair, hats, hoods and helmets; drawn in two layers around the face.</summary>
public static class HeroHeadgear
{
    private const float Cx = HeroHead.Cx;
    private const float Cy = HeroHead.Cy;

    public static void Behind(Painter p, HeroLook look)
    {
        if (look.Headgear == Headgear.Hood)
        {
            p.Part(new Union(new Circle(Cx, Cy, 27), new Polygon(10, 50, 60, 50, 30, 6, 20, 12)), look.Hat);
        }
    }

    public static void Front(Painter p, HeroLook look)
    {
        switch (look.Headgear)
        {
            case Headgear.SpikyHair:
                p.Part(new Polygon(9, 46, 10, 26, 18, 24, 16, 12, 28, 17, 32, 4, 40, 15, 52, 8, 52, 20, 62, 22, 58, 34, 46, 29, 26, 31, 17, 48), look.Hat);
                p.Part(new Capsule(11, 35, 58, 29, 3.5f), look.Trim.Darker(0.1f), 2f);
                break;
            case Headgear.HornHelm:
                // Horns go first so that the dome covers their roots.
                Horns(p, look.Dark ? look.Trim.Darker(0.3f) : Palette.Cream.Darker(0.05f));
                // The box ends at y = 41 and keeps only the top of the disc as a dome. The band
                // painted next, at y = 40, hides the cut edge.
                p.Part(new Overlap(new Circle(Cx, Cy, 27), new RoundRect(0, 0, 70, Cy - 2, 0)), look.Hat);
                p.Part(new Capsule(9, Cy - 3, 61, Cy - 3, 4), look.Dark ? look.Trim : Palette.Gold, 2f);
                break;
            case Headgear.PointyHat:
                p.Part(new Polygon(15, 30, 55, 30, 46, 14, 58, 3, 36, 8), look.Hat);
                p.Part(new Ellipse(Cx, 30, 30, 6.5f), look.Hat.Darker(0.1f));
                p.Part(new RoundRect(18, 24, 52, 29, 2), look.Trim, 2f);
                break;
            case Headgear.Tricorn:
                p.Part(new Polygon(4, 30, 66, 28, 58, 10, 35, 18, 12, 10), look.Hat);
                p.Part(new Capsule(6, 29, 64, 27, 3), look.Trim, 2f);
                break;
            case Headgear.FeatherCap:
                p.Part(new Capsule(22, 24, 2, 6, 4.5f, 1.5f), Rgba.Hex("#E8473A"));
                p.Part(new Overlap(new Circle(Cx, Cy, 27), new RoundRect(0, 0, 70, Cy - 6, 0)), look.Hat);
                // The peak is centred 14 pixels right of the head, towards the side the hero
                // faces, and covers the cap's lower edge at y = 37.
                p.Part(new Ellipse(Cx + 14, Cy - 7, 18, 4.5f), look.Hat.Darker(0.1f));
                break;
            case Headgear.Hood:
                // The opening sits lower than the disc, so 13 pixels of cloth remain above the
                // brow (y = 16 to 29) and none under the chin, where the oval reaches y = 73 and
                // the disc only 70.
                p.Part(new Cut(new Circle(Cx, Cy, 27), new Ellipse(Cx + 4, Cy + 8, 22, 22)), look.Hat.Lighter(0.06f));
                break;
            case Headgear.Visor:
                Helm(p, look, look.Hat, look.Trim);
                break;
            case Headgear.SpikedHelm:
                // Spikes are painted before the helmet so that its disc, with its top at y = 16,
                // overlaps their bases at y = 22.
                foreach (var x in new[] { 22f, 35f, 48f })
                {
                    p.Part(new Polygon(x - 5, 22, x + 5, 22, x, 4), look.Trim.Darker(0.2f));
                }
                Helm(p, look, look.Hat, look.Trim);
                break;
        }
    }

    private static void Horns(Painter p, Rgba color)
    {
        // The second horn mirrors the first about x = 35: each x becomes 70 - x, so 14 turns into
        // 56. Change both together.
        p.Part(new Polygon(14, 32, 4, 4, 9, 6, 22, 26), color);
        p.Part(new Polygon(56, 32, 66, 4, 61, 6, 48, 26), color);
    }

    private static void Helm(Painter p, HeroLook look, Rgba metal, Rgba plume)
    {
        // The plume precedes the metal disc, which hides its root.
        if (look.Headgear == Headgear.Visor)
        {
            p.Part(new Capsule(28, 14, 6, 6, 7, 3), plume);
        }
        p.Part(new Circle(Cx, Cy, 27), metal);
        p.Part(new RoundRect(Cx - 2, Cy + 1, Cx + 27, Cy + 9, 3.5f), Palette.Ink, 0f);
        // Only dark heroes show glowing eyes, centred in the slit that runs from y = 44 to 52; for
        // others the slit stays black.
        if (look.Dark)
        {
            HeroHead.Eye(p, look, Cx + 9, Cy + 5);
            HeroHead.Eye(p, look, Cx + 19, Cy + 5);
        }
        p.Part(new Capsule(Cx - 20, Cy - 4, Cx + 20, Cy - 12, 2.5f), plume.Darker(0.1f), 1.5f);
    }
}

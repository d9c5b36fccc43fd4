/*
 * Paints the head canvas in layers: rear headgear, skull, face, front headgear. HeroHeadgear
 * supplies the hat layers, takes its centre from Cx and Cy, and calls back into Eye for eyes
 * behind a helmet slit. Many hat shapes use literal coordinates, so changing Cx, Cy or R alone
 * would not carry them along.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>The big round head looking right, with its face and headgear.</summary>
public static class HeroHead
{
    public const float Cx = 35;
    public const float Cy = 43;
    public const float R = 25;

    public static void Draw(Painter p, HeroLook look)
    {
        HeroHeadgear.Behind(p, look);
        // Closed helmets cover the whole skull with a disc of radius 27 against 25, so skin and
        // face are skipped.
        if (look.Headgear is Headgear.Visor or Headgear.SpikedHelm)
        {
            HeroHeadgear.Front(p, look);
            return;
        }
        // A hood shows a smaller face, shifted right and down to sit in the opening that Front
        // cuts out.
        if (look.Headgear == Headgear.Hood)
        {
            p.Part(new Ellipse(Cx + 4, Cy + 4, 19, 18), look.SkinTone);
        }
        else
        {
            p.Part(new Circle(Cx - 15, Cy + 3, 6), look.SkinTone.Darker(0.05f));
            p.Part(new Circle(Cx, Cy, R), look.SkinTone);
        }
        Face(p, look, Cy + 4);
        HeroHeadgear.Front(p, look);
    }

    public static void Face(Painter p, HeroLook look, float eyeY)
    {
        // Both eyes lie right of the centre, at x = 40 and 51, which makes the head look right.
        foreach (var x in new[] { Cx + 5f, Cx + 16f })
        {
            Eye(p, look, x, eyeY);
        }
        if (!look.Dark)
        {
            p.Fill(new Ellipse(Cx + 1, eyeY + 8, 4.5f, 2.5f), Rgba.Hex("#FF8A8A").WithAlpha(0.45f));
            p.Fill(new Ellipse(Cx + 21, eyeY + 8, 3.5f, 2.5f), Rgba.Hex("#FF8A8A").WithAlpha(0.45f));
        }
        p.Fill(new Capsule(Cx + 9, eyeY + 11, Cx + 14, eyeY + 10, 1.3f), Palette.Ink.Lighter(0.15f));
    }

    public static void Eye(Painter p, HeroLook look, float x, float y)
    {
        if (look.Dark)
        {
            p.Soft(new Circle(x, y, 5.5f), look.Magic.WithAlpha(0.7f), 5f);
            p.Fill(new Ellipse(x, y, 3.2f, 2.4f), look.Magic.Lighter(0.6f));
            return;
        }
        p.Fill(new Ellipse(x, y, 3.3f, 4.6f), Palette.Ink);
        p.Fill(new Circle(x + 1, y - 1.8f, 1.3f), Rgba.White);
    }
}

/*
 * Draws simple burst shapes around a given centre; Blast combines them, from a wide glow to a
 * small white star, around (64, 64).
 */
using ArtGen.Art.Heroes;
using ArtGen.Raster;

namespace ArtGen.Art.Effects;

/// <summary>Rings, sparks and glows that the effects are built from.</summary>
public static class Burst
{
    public static void Ring(Painter p, float cx, float cy, float r, float width, Rgba c)
    {
        // The band lies inside r: radius 50 and width 7 cover 43 to 50.
        p.Soft(new Cut(new Circle(cx, cy, r), new Circle(cx, cy, r - width)), c, 2f);
    }

    public static void Sparks(Painter p, float cx, float cy, float r, int count, Rgba c)
    {
        for (var i = 0; i < count; i++)
        {
            // Spreads the sparks evenly, 45 degrees apart for 8, with the first turned by 0.3
            // radians.
            var a = i * MathF.Tau / count + 0.3f;
            var (s, co) = MathF.SinCos(a);
            p.Soft(new Capsule(cx + co * r * 0.55f, cy + s * r * 0.55f, cx + co * r, cy + s * r, 3.5f, 1f), c, 1.5f);
        }
    }

    public static void Glow(Painter p, float cx, float cy, float r, Rgba c) =>
        p.Radial(cx, cy, r, c, c.WithAlpha(0f));

    public static void Blast(Painter p, Rgba c)
    {
        Glow(p, 64, 64, 56, c.WithAlpha(0.55f));
        Ring(p, 64, 64, 50, 7, c.Lighter(0.3f));
        Sparks(p, 64, 64, 62, 8, c.Lighter(0.6f));
        HeroAura.Star(p, 64, 64, 10, Rgba.White);
    }
}

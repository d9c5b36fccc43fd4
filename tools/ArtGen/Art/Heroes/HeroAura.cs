using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>
/// The rarity trim drawn behind a hero (pivot at the feet like the body): a ground glow in the step's
/// colour that grows with the step, light rays from step 3, and a floating crown at step 5.
/// </summary>
public static class HeroAura
{
    private const float Cx = HeroRig.AuraW / 2f;
    private const float Feet = HeroRig.AuraFeetY;

    public static void Draw(Painter p, int step)
    {
        var c = Palette.Rarity[step];
        p.Soft(new Ellipse(Cx, Feet - 2, 26 + step * 5, 9 + step), c.WithAlpha(0.35f + step * 0.08f), 8);
        if (step >= 1)
        {
            p.Soft(new Ellipse(Cx, Feet - 52, 30 + step * 4, 46 + step * 5), c.WithAlpha(0.12f + step * 0.06f), 22);
        }
        if (step >= 3)
        {
            Rays(p, c, step);
        }
        if (step >= 2)
        {
            Sparkles(p, c, step);
        }
        if (step == 5)
        {
            Crown(p.Moved(Cx - 18, 2));
        }
    }

    private static void Rays(Painter p, Rgba c, int step)
    {
        for (var i = 0; i < 2 + step; i++)
        {
            var x = Cx - 42 + i * 84f / (1 + step);
            p.Soft(new Capsule(x, Feet - 6, x + (x - Cx) * 0.25f, Feet - 110 - (i % 2) * 18, 3, 1), c.Lighter(0.5f).WithAlpha(0.5f), 4);
        }
    }

    private static void Sparkles(Painter p, Rgba c, int step)
    {
        for (var i = 0; i < step * 2; i++)
        {
            var a = i * 2.4f;
            var x = Cx + MathF.Cos(a) * (34 + i * 3);
            var y = Feet - 60 + MathF.Sin(a) * 46;
            Star(p, x, y, 3 + (i % 3), c.Lighter(0.6f));
        }
    }

    public static void Star(Painter p, float x, float y, float r, Rgba c)
    {
        p.Fill(new Polygon(x, y - r * 2, x + r * 0.5f, y - r * 0.5f, x + r * 2, y, x + r * 0.5f, y + r * 0.5f,
            x, y + r * 2, x - r * 0.5f, y + r * 0.5f, x - r * 2, y, x - r * 0.5f, y - r * 0.5f), c);
    }

    /// <summary>A gold crown 36 × 26 design pixels with its top-left at the painter's origin.</summary>
    public static void Crown(Painter p)
    {
        p.Part(new Polygon(2, 24, 34, 24, 36, 4, 26, 14, 18, 2, 10, 14, 0, 4), Palette.Gold, 2.5f);
        p.Part(new Circle(18, 17, 3.2f), Rgba.Hex("#F0413C"), 1.5f);
        p.Part(new Circle(8, 19, 2.2f), Rgba.Hex("#3C9CF0"), 1.5f);
        p.Part(new Circle(28, 19, 2.2f), Rgba.Hex("#5BD15B"), 1.5f);
    }
}

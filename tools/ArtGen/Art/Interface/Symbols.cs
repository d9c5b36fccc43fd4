/*
 * Draws the skill, draw, task and setting symbols from literal coordinates, painting back to front
 * so later shapes cover earlier ones. The methods share no changing state and can be called in any
 * order; InterfaceSprites passes them as callbacks on 96-pixel canvases. Upgrade and Draw take
 * their stars from HeroAura.Star, so a change to that hero drawing shows here too.
 */
using ArtGen.Art.Heroes;
using ArtGen.Raster;

namespace ArtGen.Art.Interface;

/// <summary>Skill, draw, task and setting pictures, all drawn in a 96 × 96 box.</summary>
public static class Symbols
{
    private static readonly Rgba Cream = Palette.Cream;

    public static void FireRain(Painter p)
    {
        // Each pair anchors one fireball: the ball's centre lies 22 below it and the tail's tip 6
        // above and 4 to the right. The anchor (28, 28) gives a ball at (28, 50) and a tip at (32,
        // 22).
        foreach (var (x, y) in new[] { (28f, 28f), (52f, 18f), (70f, 44f) })
        {
            p.Part(new Union(new Circle(x, y + 22, 11), new Polygon(x - 10, y + 20, x + 10, y + 20, x + 4, y - 6)), Rgba.Hex("#FF7A2A"), 2.5f);
            p.Fill(new Circle(x, y + 24, 5), Rgba.Hex("#FFE27A"));
        }
    }

    public static void Blizzard(Painter p)
    {
        for (var i = 0; i < 3; i++)
        {
            // Each bar crosses the centre, so three bars 60° apart make six arms and half a turn
            // is enough. For i = 1 the bar runs from about (30, 16.8) to (66, 79.2).
            var a = i * MathF.PI / 3;
            var (s, c) = MathF.SinCos(a);
            p.Part(new Capsule(48 - c * 36, 48 - s * 36, 48 + c * 36, 48 + s * 36, 5), Rgba.Hex("#BFEFFF"), 2.5f);
        }
        p.Part(new Circle(48, 48, 9), Rgba.White, 2.5f);
    }

    public static void Upgrade(Painter p)
    {
        p.Part(new Union(new Polygon(48, 10, 82, 46, 62, 46, 62, 84, 34, 84, 34, 46, 14, 46)), Rgba.Hex("#5BD15B"));
        HeroAura.Star(p, 74, 20, 5, Rgba.White);
    }

    public static void Draw(Painter p, int tier)
    {
        // Any tier other than 0 or 1 falls through to gold.
        var c = tier switch { 0 => Rgba.Hex("#9A6232"), 1 => Rgba.Hex("#C0C8D4"), _ => Palette.Gold };
        p.Part(new RoundRect(14, 40, 82, 84, 8), c);
        p.Part(new Union(new RoundRect(10, 28, 86, 46, 8)), c.Lighter(0.2f));
        p.Part(new RoundRect(42, 28, 54, 84, 2), Rgba.Hex("#E8473A"), 2.5f);
        // The bound is inclusive, so tier 0 gets one star at x = 26 and tier 2 gets three, at 26,
        // 48 and 70. A fourth would land at 92, close to the edge of the box.
        for (var i = 0; i <= tier; i++)
        {
            HeroAura.Star(p, 26 + i * 22, 16, 5, Rgba.White);
        }
    }

    public static void AutoMerge(Painter p)
    {
        p.Part(new Cut(new Circle(48, 48, 34), new Circle(48, 48, 22)), Rgba.Hex("#3C9CF0"));
        // The two arrowheads are half-turn images of each other about (48, 48): (70, 12) maps to
        // (26, 84). Move them as a pair, and keep their colour equal to the ring's so they read as
        // one loop.
        p.Part(new Polygon(70, 12, 86, 40, 58, 40), Rgba.Hex("#3C9CF0"), 2.5f);
        p.Part(new Polygon(26, 84, 10, 56, 38, 56), Rgba.Hex("#3C9CF0"), 2.5f);
        p.Part(new Polygon(50, 30, 40, 52, 50, 52, 44, 68, 60, 44, 50, 44, 56, 30), Palette.Gold, 2f);
    }

    public static void Ad(Painter p)
    {
        p.Part(new RoundRect(8, 18, 88, 78, 16), Rgba.Hex("#F5B830"));
        p.Part(new Polygon(38, 32, 66, 48, 38, 64), Rgba.White, 2.5f);
    }

    public static void Task(Painter p)
    {
        p.Part(new RoundRect(18, 12, 78, 88, 8), Cream);
        p.Part(new RoundRect(34, 6, 62, 20, 5), Rgba.Hex("#8A5A34"), 2.5f);
        // Three rows at y = 36, 52 and 68, each a line of text with a dot before it.
        for (var i = 0; i < 3; i++)
        {
            p.Fill(new Capsule(44, 36 + i * 16, 68, 36 + i * 16, 2.5f), Palette.NavyLight);
            p.Fill(new Circle(32, 36 + i * 16, 4), Rgba.Hex("#5BD15B"));
        }
    }

    public static void SignIn(Painter p)
    {
        p.Part(new RoundRect(12, 18, 84, 86, 10), Cream);
        // The red band shares the page's top corners and radius, so its upper outline follows the
        // page; the rings come later to lie over both.
        p.Fill(new RoundRect(12, 18, 84, 38, 10), Rgba.Hex("#E8473A"));
        p.Part(new Capsule(30, 12, 30, 26, 4), Palette.Steel, 2f);
        p.Part(new Capsule(66, 12, 66, 26, 4), Palette.Steel, 2f);
        p.Part(new Union(new Capsule(32, 60, 44, 72, 5), new Capsule(44, 72, 66, 48, 5)), Rgba.Hex("#5BD15B"), 2f);
    }

    public static void Atlas(Painter p)
    {
        p.Part(new RoundRect(14, 12, 82, 86, 8), Rgba.Hex("#3C6FD0"));
        p.Part(new RoundRect(14, 12, 26, 86, 4), Rgba.Hex("#2A4F9E"), 2f);
        p.Part(new Polygon(54, 26, 72, 32, 70, 56, 54, 70, 38, 56, 36, 32), Palette.Gold, 2.5f);
    }

    public static void Music(Painter p)
    {
        // Heads, stems and beam are joined in one union, so they are painted as a single shape
        // without seams between them.
        p.Part(new Union(new Ellipse(30, 70, 12, 9), new Ellipse(68, 62, 12, 9), new RoundRect(36, 18, 43, 70, 2), new RoundRect(74, 12, 81, 62, 2),
            new Polygon(36, 18, 81, 10, 81, 24, 36, 32)), Cream);
    }

    public static void Sound(Painter p)
    {
        p.Part(new Polygon(12, 36, 30, 36, 50, 18, 50, 78, 30, 60, 12, 60), Cream);
        foreach (var r in new[] { 16f, 30f })
        {
            // Each wave is a ring 5 thick, from radius 16 to 21 or 30 to 35, and the overlap keeps
            // only the part right of x = 58, clear of the speaker, which ends at x = 50.
            p.Part(new Overlap(new Cut(new Circle(50, 48, r + 5), new Circle(50, 48, r)), new RoundRect(58, 0, 96, 96, 0)), Cream, 2.5f);
        }
    }

    public static void Vibration(Painter p)
    {
        p.Part(new RoundRect(30, 10, 66, 86, 8), Cream);
        p.Fill(new RoundRect(36, 18, 60, 72, 3), Palette.NavyLight);
        foreach (var x in new[] { 16f, 80f })
        {
            // The points zigzag down one side and return up the other, giving a band from x - 6 to
            // x + 4. The right-hand mark is the left one shifted by 64, not mirrored.
            p.Part(new Polygon(x - 4, 30, x + 4, 40, x - 4, 50, x + 4, 60, x, 64, x - 6, 60, x + 2, 50, x - 6, 40, x + 2, 30), Cream, 2f);
        }
    }

    public static void Language(Painter p)
    {
        p.Part(new Circle(48, 48, 36), Rgba.Hex("#3C9CF0"));
        p.Fill(new Union(new Ellipse(36, 38, 14, 10), new Ellipse(60, 62, 14, 12)), Rgba.Hex("#5BD15B"));
        // Cutting an ellipse 3 smaller in both radii leaves a thin meridian line.
        p.Fill(new Cut(new Ellipse(48, 48, 16, 36), new Ellipse(48, 48, 13, 33)), Rgba.White.WithAlpha(0.7f));
        p.Fill(new RoundRect(12, 46, 84, 50, 1), Rgba.White.WithAlpha(0.7f));
        // Called after the land and lines, with the same circle as the globe; change both circles
        // together.
        p.Lit(new Circle(48, 48, 36));
    }

    public static void Add(Painter p)
    {
        p.Part(new Circle(48, 48, 38), Rgba.Hex("#4CC25A"));
        p.Part(new Union(new RoundRect(40, 22, 56, 74, 4), new RoundRect(22, 40, 74, 56, 4)), Cream, 2.5f);
        p.Lit(new Circle(48, 48, 38));
    }

    /// <summary>A shield with a rising arrow: the heroes' strengthened stats.</summary>
    public static void Buff(Painter p)
    {
        p.Part(new Polygon(14, 14, 82, 14, 78, 56, 48, 88, 18, 56), Rgba.Hex("#B05CF0"));
        p.Part(new Polygon(48, 24, 68, 46, 56, 46, 56, 70, 40, 70, 40, 46, 28, 46), Palette.Gold, 2.5f);
    }
}

/*
 * Paints a wasp from translucent wings, a striped abdomen with a sting, a thorax and thin legs,
 * then a head with feelers. The head has its own large eye, so eye gear has no effect on it.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

public sealed class WaspFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Upright;

    public void Body(Painter p, MonsterKind k)
    {
        p.Soft(new Ellipse(60, 24, 20, 14), Rgba.White.WithAlpha(0.55f), 2);
        p.Soft(new Ellipse(40, 22, 16, 12), Rgba.White.WithAlpha(0.45f), 2);
        var abdomen = new Ellipse(62, 56, 26, 17);
        p.Part(abdomen, k.Main);
        foreach (var x in new[] { 54f, 66f, 78f })
        {
            // Overlap keeps each 7-wide stripe inside the abdomen; x = 54 covers 50.5 to 57.5.
            p.Fill(new Overlap(abdomen, new RoundRect(x - 3.5f, 30, x + 3.5f, 80, 0)), k.Second);
        }
        // Lit must follow the stripes, which would otherwise be painted over its result.
        p.Lit(abdomen);
        p.Part(new Polygon(86, 58, 100, 64, 86, 66), Palette.Ink, 2f);
        p.Part(new Ellipse(40, 48, 13, 11), k.Second);
        foreach (var x in new[] { 34f, 42f, 50f })
        {
            p.Line(x, 56, x - 6, 74, 3, Palette.Ink);
        }
    }

    public void Head(Painter p, MonsterKind k)
    {
        p.Line(30, 30, 20, 10, 2.5f, Palette.Ink);
        p.Line(40, 30, 46, 10, 2.5f, Palette.Ink);
        p.Part(new Circle(34, 44, 18), k.Main);
        p.Part(new Ellipse(26, 42, 8, 10), Palette.Ink.Lighter(0.15f), 2f);
        p.Fill(new Circle(24, 38, 2.5f), Rgba.White);
        MonsterFace.Top(p, k, 34, 26);
    }
}

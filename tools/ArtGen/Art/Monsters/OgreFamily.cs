/*
 * Paints a two-legged brute, layering club, legs, torso, loincloth and arms, then a separate head
 * with two eyes and tusks. Gear is mostly left to MonsterFace, but Horns also changes the body.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>Big brutes with clubs.</summary>
public sealed class OgreFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Upright;

    public void Body(Painter p, MonsterKind k)
    {
        // The club goes first so that the left arm, painted later and ending at (16, 66), lies
        // over its grip.
        p.Part(new Capsule(16, 70, 8, 20, 5, 10), Palette.Wood);
        foreach (var x in new[] { 38f, 62f })
        {
            p.Part(new Capsule(x, 70, x, 86, 9), k.Main.Darker(0.15f));
        }
        p.Part(new Union(new Ellipse(50, 52, 34, 28), new Circle(50, 40, 22)), k.Main);
        p.Part(new Polygon(26, 64, 74, 64, 70, 82, 50, 76, 30, 82), k.Second);
        p.Part(new Capsule(24, 42, 16, 66, 8), k.Main);
        p.Part(new Capsule(76, 42, 84, 66, 8), k.Main.Darker(0.1f));
        if (k.Has(Gear.Horns))
        {
            // Kinds with horns also get a snow-coloured patch across the shoulders.
            p.Fill(new Ellipse(50, 34, 20, 6), Palette.Snow.WithAlpha(0.9f));
        }
    }

    public void Head(Painter p, MonsterKind k)
    {
        p.Part(new Ellipse(12, 36, 6, 9), k.Main.Darker(0.1f));
        p.Part(new Ellipse(64, 36, 6, 9), k.Main.Darker(0.1f));
        p.Part(new Ellipse(38, 40, 26, 24), k.Main);
        MonsterFace.Eye(p, k, 28, 34, 4.5f);
        MonsterFace.Eye(p, k, 46, 34, 4.5f);
        p.Part(new Ellipse(37, 44, 6, 5), k.Main.Darker(0.15f), 2f);
        p.Fill(new Capsule(24, 54, 52, 54, 2.5f), Palette.Ink);
        // Tusks follow the mouth line because they cross it, rising from y = 56 to 46 over the
        // line at 54.
        p.Part(new Polygon(26, 56, 31, 56, 29, 46), Palette.Cream, 2f);
        p.Part(new Polygon(45, 56, 50, 56, 47, 46), Palette.Cream, 2f);
        MonsterFace.Top(p, k, 38, 18);
    }
}

/*
 * Paints a rat whose tail, legs, inner ear and nose have fixed pinks, while fur and belly follow
 * the kind's colours. The body ignores gear, so flags show on the head alone, through MonsterFace.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

public sealed class RatFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Beast;

    public void Body(Painter p, MonsterKind k)
    {
        p.Part(new Capsule(82, 60, 102, 34, 3.5f, 1.5f), Rgba.Hex("#F2A0B0"), 2f);
        // Darker legs go behind the torso and lighter ones in front, which gives depth.
        BeastLegs.Four(p, Rgba.Hex("#F2A0B0").Darker(0.15f), 64, 4, 48, 78);
        p.Part(new Ellipse(62, 58, 30, 18), k.Main);
        BeastLegs.Four(p, Rgba.Hex("#F2A0B0"), 68, 4.5f, 40, 70);
        p.Fill(new Ellipse(60, 68, 20, 5), k.Second.WithAlpha(0.6f));
    }

    public void Head(Painter p, MonsterKind k)
    {
        // The ear comes before the skull, which then covers its lower edge.
        p.Part(new Circle(46, 24, 12), k.Main.Darker(0.1f));
        p.Fill(new Circle(46, 24, 7), Rgba.Hex("#F2A0B0"));
        p.Part(new Polygon(8, 50, 34, 30, 56, 40, 52, 58, 30, 60), k.Main);
        p.Part(new Circle(8, 50, 4.5f), Rgba.Hex("#E05A7A"), 2f);
        p.Fill(new Capsule(10, 54, 0, 58, 0.8f), Palette.Ink);
        p.Fill(new Capsule(12, 56, 4, 64, 0.8f), Palette.Ink);
        MonsterFace.Eye(p, k, 30, 41, 4.5f);
        MonsterFace.Top(p, k, 36, 32);
    }
}

/*
 * Draws the bears for the beast frame, facing left, with the head separate from the body and
 * MonsterFace supplying eye and top.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

public sealed class BearFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Beast;

    public void Body(Painter p, MonsterKind k)
    {
        // The darker far legs come before the torso, which hides their tops; the lighter, thicker
        // near legs follow it and so stand in front.
        BeastLegs.Four(p, k.Main.Darker(0.25f), 54, 8, 46, 82);
        p.Part(new Ellipse(60, 46, 38, 28), k.Main);
        p.Part(new Circle(96, 40, 6), k.Main);
        BeastLegs.Four(p, k.Main.Darker(0.1f), 58, 9, 34, 72);
        p.Fill(new Ellipse(56, 60, 26, 8), k.Second.WithAlpha(0.6f));
    }

    public void Head(Painter p, MonsterKind k)
    {
        p.Part(new Circle(24, 20, 8), k.Main);
        p.Part(new Circle(52, 20, 8), k.Main.Darker(0.1f));
        p.Part(new Circle(38, 38, 22), k.Main);
        p.Part(new Ellipse(20, 48, 14, 10), k.Second);
        p.Part(new Ellipse(10, 44, 4.5f, 3.5f), Palette.Ink, 1.5f);
        p.Fill(new Capsule(14, 54, 22, 54, 1.2f), Palette.Ink);
        MonsterFace.Eye(p, k, 30, 34, 4.5f);
        MonsterFace.Top(p, k, 38, 18);
    }
}

/*
 * Draws the bats from the kind's colours, with Body and Head as separate pictures for the upright
 * frame. MonsterFace adds the eyes and whatever goes on top.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

public sealed class BatFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Upright;

    public void Body(Painter p, MonsterKind k)
    {
        var wing = k.Main.Darker(0.15f);
        // The wings mirror each other about x = 50, so paired x values add up to 100; edit both
        // together.
        p.Part(new Polygon(44, 40, 4, 18, 10, 40, 2, 52, 16, 56, 14, 66, 44, 58), wing);
        p.Part(new Polygon(56, 40, 96, 18, 90, 40, 98, 52, 84, 56, 86, 66, 56, 58), wing);
        p.Part(new Ellipse(50, 52, 16, 20), k.Main);
        p.Fill(new Ellipse(50, 58, 9, 11), k.Second.WithAlpha(0.7f));
        p.Line(44, 70, 42, 80, 3, Palette.Ink);
        p.Line(56, 70, 58, 80, 3, Palette.Ink);
    }

    public void Head(Painter p, MonsterKind k)
    {
        // The ears mirror about x = 38, the head's centre, and the skull painted next covers their
        // bases.
        p.Part(new Polygon(16, 40, 12, 10, 30, 26), k.Main);
        p.Part(new Polygon(60, 40, 64, 10, 46, 26), k.Main);
        p.Part(new Circle(38, 44, 18), k.Main);
        MonsterFace.Eye(p, k, 31, 42, 4.5f);
        MonsterFace.Eye(p, k, 45, 42, 4.5f);
        p.Part(new Polygon(32, 54, 36, 54, 34, 61), Rgba.White, 1.5f);
        p.Part(new Polygon(40, 54, 44, 54, 42, 61), Rgba.White, 1.5f);
        MonsterFace.Top(p, k, 38, 28);
    }
}

/*
 * Draws the boars for the beast frame, facing left. Body layers tail, far legs, bristles, torso
 * and near legs in that order, while Head adds snout and tusk and leaves eye and top to
 * MonsterFace.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

public sealed class BoarFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Beast;

    public void Body(Painter p, MonsterKind k)
    {
        p.Part(new Capsule(92, 44, 100, 36, 2.5f), k.Main.Darker(0.2f), 2f);
        BeastLegs.Four(p, k.Main.Darker(0.25f), 56, 6, 44, 82);
        // Six bristles with tips at y = 18; the torso painted next covers most of their bases.
        BeastLegs.Spikes(p, k.Second, 38, 80, 30, 12, 6);
        p.Part(new Ellipse(60, 50, 36, 22), k.Main);
        BeastLegs.Four(p, k.Main.Darker(0.1f), 60, 6.5f, 34, 72);
        p.Fill(new Ellipse(58, 62, 24, 7), k.Main.Lighter(0.25f).WithAlpha(0.7f));
    }

    public void Head(Painter p, MonsterKind k)
    {
        p.Part(new Polygon(40, 20, 56, 14, 52, 32), k.Main.Darker(0.15f));
        p.Part(new Circle(38, 40, 22), k.Main);
        p.Part(new Ellipse(16, 46, 11, 10), Rgba.Hex("#F2A0A0"));
        p.Fill(new Ellipse(12, 45, 2, 3), Palette.Ink);
        p.Fill(new Ellipse(19, 45, 2, 3), Palette.Ink);
        p.Part(new Polygon(22, 54, 28, 56, 20, 66), Palette.Cream, 2f);
        MonsterFace.Eye(p, k, 32, 34, 5.5f);
        MonsterFace.Top(p, k, 40, 20);
    }
}

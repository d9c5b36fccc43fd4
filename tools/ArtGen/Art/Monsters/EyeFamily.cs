/*
 * Paints a floating eye whose orb and tendrils form the body and whose eyeball, iris and lid form
 * the head. The head draws its own eye instead of calling MonsterFace.Eye, so GlowEyes and
 * EyePatch leave it unchanged, while Crown turns the iris red.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>Floating eyeballs: the body is the fleshy orb with its tendrils, the head is the eye itself.</summary>
public sealed class EyeFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Upright;

    public void Body(Painter p, MonsterKind k)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = 30 + i * 10f;
            // Tips swing left for even i and right for odd, so x = 30 ends at 24 and x = 40 at 46.
            p.Part(new Capsule(x, 56, x + (i % 2 == 0 ? -6 : 6), 84, 5, 2), k.Second);
        }
        p.Part(new Circle(50, 46, 30), k.Main);
        BeastLegs.Spikes(p, k.Second.Lighter(0.2f), 28, 72, 18, 10, 4);
    }

    public void Head(Painter p, MonsterKind k)
    {
        p.Part(new Circle(38, 46, 20), Rgba.White);
        p.Fill(new Capsule(22, 40, 30, 44, 0.8f), Rgba.Hex("#E05A5A").WithAlpha(0.7f));
        p.Part(new Circle(32, 46, 11), k.Has(Gear.Crown) ? Rgba.Hex("#F0413C") : Rgba.Hex("#7E4CD8"), 2f);
        p.Fill(new Ellipse(31, 46, 3, 7), Palette.Ink);
        p.Fill(new Circle(28, 41, 2.5f), Rgba.White);
        // The lid is the part of a circle above y = 32; its radius of 21 covers the rim of the
        // 20-wide eyeball.
        p.Fill(new Overlap(new Circle(38, 46, 21), new RoundRect(0, 0, 76, 32, 0)), k.Main.Darker(0.1f));
        MonsterFace.Top(p, k, 38, 26);
    }
}

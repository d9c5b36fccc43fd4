/*
 * Draws the butchers for the upright frame, Body and Head being separate pictures. Body calls
 * Cleaver after the apron so that the arm and blade lie over it, and the kind's gear changes the
 * blade, the mask and the hat.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>Stout cooks with aprons and cleavers.</summary>
public sealed class ButcherFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Upright;

    public void Body(Painter p, MonsterKind k)
    {
        foreach (var x in new[] { 38f, 62f })
        {
            p.Part(new Capsule(x, 70, x, 86, 7), Rgba.Hex("#4A3A3A"));
            p.Part(new Ellipse(x - 2, 89, 10, 5), Palette.Ink.Lighter(0.2f), 2f);
        }
        p.Part(new Ellipse(50, 56, 32, 28), k.Main);
        p.Part(new Polygon(30, 46, 70, 46, 74, 80, 26, 80), k.Second);
        p.Fill(new Capsule(30, 46, 42, 32, 1.5f), k.Second.Darker(0.2f));
        p.Fill(new Circle(40, 64, 4), Rgba.Hex("#C0343A").WithAlpha(0.6f));
        Cleaver(p, k);
        p.Part(new Capsule(72, 40, 80, 60, 7), k.Main);
    }

    private static void Cleaver(Painter p, MonsterKind k)
    {
        p.Part(new Capsule(22, 44, 16, 62, 7), k.Main);
        p.Part(new Capsule(14, 64, 14, 48, 3), Palette.Wood);
        // Spikes gear only darkens the blade here; no spikes are drawn.
        var blade = k.Has(Gear.Spikes) ? Rgba.Hex("#6A6F80") : Palette.Steel;
        p.Part(new Polygon(2, 22, 22, 22, 22, 48, 2, 44), blade);
        p.Part(new Circle(16, 64, 6), k.Main.Lighter(0.1f));
    }

    public void Head(Painter p, MonsterKind k)
    {
        p.Part(new Circle(38, 38, 24), k.Main);
        if (k.Has(Gear.Mask))
        {
            // The mask is a circle one larger than the head, so it covers the rim, clipped at y =
            // 50. It must come before the eyes, or it would hide them.
            p.Part(new Overlap(new Circle(38, 38, 25), new RoundRect(0, 0, 76, 50, 0)), k.Second.Darker(0.3f));
        }
        MonsterFace.Eye(p, k, 28, 38, 4.5f);
        MonsterFace.Eye(p, k, 44, 38, 4.5f);
        p.Fill(new Capsule(28, 52, 42, 50, 2f), Palette.Ink);
        p.Fill(new Ellipse(36, 46, 4, 3), k.Main.Darker(0.25f));
        // The white hat is left out when a mask is worn.
        if (!k.Has(Gear.Mask))
        {
            p.Part(new Union(new Ellipse(38, 12, 16, 9), new RoundRect(26, 12, 50, 22, 3)), Rgba.White, 2.5f);
        }
        MonsterFace.Top(p, k, 38, 16);
    }
}

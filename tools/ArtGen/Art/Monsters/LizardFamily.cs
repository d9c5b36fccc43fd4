/*
 * Paints a low, long-snouted lizard in layers from tail to belly, then a head that takes its eye
 * and head gear from MonsterFace. A row of back spikes is drawn with or without Gear.Spikes; the
 * flag changes its size and its layer.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

public sealed class LizardFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Beast;

    public void Body(Painter p, MonsterKind k)
    {
        p.Part(new Capsule(80, 60, 102, 70, 9, 2.5f), k.Main);
        BeastLegs.Four(p, k.Main.Darker(0.25f), 62, 5, 48, 80);
        if (k.Has(Gear.Spikes))
        {
            // The big spikes go in before the torso so that it covers their bases; the small row
            // below is painted after it.
            BeastLegs.Spikes(p, k.Second, 32, 90, 46, 22, 9);
        }
        p.Part(new Ellipse(60, 58, 32, 16), k.Main);
        BeastLegs.Four(p, k.Main.Darker(0.1f), 64, 5.5f, 38, 72);
        p.Fill(new Ellipse(58, 68, 22, 5), k.Second.WithAlpha(0.6f));
        if (!k.Has(Gear.Spikes))
        {
            BeastLegs.Spikes(p, k.Second, 40, 76, 44, 8, 5);
        }
    }

    public void Head(Painter p, MonsterKind k)
    {
        // The union makes skull and snout one shape, so no seam shows between them.
        p.Part(new Union(new Ellipse(36, 46, 20, 14), new Ellipse(16, 52, 16, 8)), k.Main);
        p.Fill(new Capsule(4, 56, 26, 57, 1.2f), Palette.Ink);
        p.Fill(new Circle(6, 50, 1.5f), Palette.Ink);
        MonsterFace.Eye(p, k, 34, 40, 5);
        MonsterFace.Top(p, k, 40, 34);
    }
}

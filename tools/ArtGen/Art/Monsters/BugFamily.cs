/*
 * Draws crawlers as a chain of shrinking segments behind a separate head, with the kind's gear
 * deciding on wings and spikes.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>Segmented crawlers; the queen gets wings.</summary>
public sealed class BugFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Beast;

    public void Body(Painter p, MonsterKind k)
    {
        if (k.Has(Gear.Crown))
        {
            p.Soft(new Ellipse(70, 32, 24, 14), Rgba.White.WithAlpha(0.55f), 2);
        }
        // Counts down so the front segment is painted last and overlaps those behind: i = 3 has
        // radius 10.5 at x = 88, i = 0 has radius 15 at x = 40.
        for (var i = 3; i >= 0; i--)
        {
            var x = 40 + i * 16f;
            p.Part(new Capsule(x, 66, x - 4, 78, 2.5f), Palette.Ink.Lighter(0.2f), 1.5f);
            p.Part(new Circle(x, 58 - (i % 2) * 3, 15 - i * 1.5f), i % 2 == 0 ? k.Main : k.Main.Darker(0.12f));
        }
        if (k.Has(Gear.Spikes))
        {
            // Painted after the segments, so the spikes stand in front of them.
            BeastLegs.Spikes(p, k.Second, 40, 88, 44, 8, 4);
        }
    }

    public void Head(Painter p, MonsterKind k)
    {
        p.Line(38, 32, 30, 12, 2.5f, Palette.Ink);
        p.Line(44, 34, 50, 14, 2.5f, Palette.Ink);
        p.Part(new Circle(40, 48, 16), k.Second);
        p.Part(new Polygon(24, 56, 18, 66, 28, 62), Palette.Ink.Lighter(0.2f), 1.5f);
        MonsterFace.Eye(p, k, 34, 45, 4.5f);
        MonsterFace.Top(p, k, 40, 34);
    }
}

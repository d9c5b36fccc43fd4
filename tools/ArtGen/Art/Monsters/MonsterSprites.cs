/*
 * Turns each monster kind into a body and a head sprite, pivoted at the feet and the neck so they
 * can be joined later, then adds the shared shadow and health bar. Figure makes the same join on
 * one painter, for pictures such as MapCard's.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>Body and head of every monster kind, plus the ground shadow and the health bar.</summary>
public static class MonsterSprites
{
    public static IEnumerable<SpriteArt> All()
    {
        foreach (var k in MonsterKinds.All)
        {
            var f = k.Family.Frame;
            // Frames measure y down from the top but pivots count up from the bottom, hence the
            // flip: Beast feet at 80 of 84 give (84 − 80) / 84 ≈ 0.05.
            yield return SpriteArt.World($"mon_{k.Name}_body", f.BodyW, f.BodyH, f.FeetX / f.BodyW, (f.BodyH - f.FeetY) / f.BodyH,
                p => k.Family.Body(p, k));
            yield return SpriteArt.World($"mon_{k.Name}_head", f.HeadW, f.HeadH, f.HeadNeckX / f.HeadW, (f.HeadH - f.HeadNeckY) / f.HeadH,
                p => k.Family.Head(p, k));
        }
        yield return SpriteArt.World("shadow", 96, 32, 0.5f, 0.5f, p => p.Soft(new Ellipse(48, 16, 40, 11), Rgba.Black.WithAlpha(0.35f), 9));
        // Borders count stored pixels, after the doubling by WorldScale: 84 × 16 becomes 168 × 32,
        // and 12 a side leaves 144 × 8 to stretch.
        yield return SpriteArt.Make("hp_back", 84, 16, 0f, 0.5f, SpriteArt.WorldScale, SpriteArt.WorldPpu, [12, 12, 12, 12],
            p => p.Part(new RoundRect(3, 3, 81, 13, 5), Rgba.Hex("#2A2230"), 2.5f));
        yield return SpriteArt.Make("hp_fill", 78, 8, 0f, 0.5f, SpriteArt.WorldScale, SpriteArt.WorldPpu, [8, 5, 8, 5],
            p => p.Fill(new RoundRect(1, 1, 77, 7, 3), Rgba.White, Rgba.White.Darker(0.15f)));
    }

    /// <summary>A whole monster with its feet at the painter's origin.</summary>
    public static void Figure(Painter p, MonsterKind k)
    {
        var f = k.Family.Frame;
        var body = p.Moved(-f.FeetX, -f.FeetY);
        k.Family.Body(body, k);
        // The body painter already carries the feet offset, so only the shift that lays neck on
        // neck is added: for Beast, 34 − 54 = −20 and 40 − 52 = −12.
        k.Family.Head(body.Moved(f.NeckX - f.HeadNeckX, f.NeckY - f.HeadNeckY), k);
    }
}

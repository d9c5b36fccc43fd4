/*
 * Supplies the sprites for projectiles, hit blasts and skill effects. All is an iterator that
 * pairs a name with a canvas size, a 0..1 pivot and a drawing callback, so the painting happens
 * only when a callback is given a Painter. Some callbacks are methods of this class, others go
 * straight to Projectiles, HeroAura.Star or Burst. Shapes use design pixels with y down, while the
 * vertical pivot counts up from the bottom.
 */
using ArtGen.Art.Heroes;
using ArtGen.Raster;

namespace ArtGen.Art.Effects;

/// <summary>Projectiles, hit blasts and the skill effects.</summary>
public static class EffectSprites
{
    public static IEnumerable<SpriteArt> All()
    {
        foreach (var look in HeroLook.All)
        {
            // Each pass of foreach has its own look, so a callback run after the loop still draws
            // the right class.
            yield return SpriteArt.World($"proj_{look.Class}", Projectiles.W, Projectiles.H, 0.5f, 0.5f, p => Projectiles.Draw(p, look));
        }
        yield return Blast("blast_melee", "#FFD34D");
        yield return Blast("blast_mage", "#B05CF0");
        yield return Blast("blast_ranged", "#5BD15B");
        yield return Blast("blast_critical", "#F0413C");
        // Pivot 0.25 up a height of 140 is y = 105, beside the head's centre at y = 104, so the
        // fireball is placed by its head and not by its trail.
        yield return SpriteArt.World("fx_fireball", 80, 140, 0.5f, 0.25f, Fireball);
        yield return SpriteArt.World("fx_blizzard", 160, 160, 0.5f, 0.5f, Blizzard);
        yield return SpriteArt.World("fx_spark", 48, 48, 0.5f, 0.5f, p => HeroAura.Star(p, 24, 24, 10, Rgba.White));
        yield return SpriteArt.World("fx_ring", 128, 128, 0.5f, 0.5f, p => Burst.Ring(p, 64, 64, 60, 8, Rgba.White));
        yield return SpriteArt.World("fx_rainbow", 160, 90, 0.5f, 0.1f, Rainbow);
    }

    private static SpriteArt Blast(string name, string hex) =>
        SpriteArt.World(name, 128, 128, 0.5f, 0.5f, p => Burst.Blast(p, Rgba.Hex(hex)));

    /// <summary>A falling fireball: head at the bottom, flames trailing upward.</summary>
    private static void Fireball(Painter p)
    {
        p.Soft(new Capsule(40, 20, 40, 100, 10, 30), Rgba.Hex("#FF7A2A").WithAlpha(0.5f), 10);
        p.Fill(new Polygon(16, 100, 28, 40, 36, 70, 42, 10, 50, 66, 58, 34, 64, 100), Rgba.Hex("#FF5A2A"), Rgba.Hex("#FF9A2E"));
        p.Part(new Circle(40, 104, 26), Rgba.Hex("#FF8A2A"), 2.5f);
        p.Fill(new Circle(40, 108, 15), Rgba.Hex("#FFE27A"));
        p.Fill(new Circle(40, 110, 7), Rgba.White);
    }

    private static void Blizzard(Painter p)
    {
        Burst.Glow(p, 80, 80, 76, Rgba.Hex("#9BE8FF").WithAlpha(0.55f));
        // Six arms stand 60 degrees apart; i = 1 ends near (106, 125). Two twigs leave each arm 34
        // pixels out, 0.8 radians to either side.
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            var (s, c) = MathF.SinCos(a);
            p.Part(new Capsule(80, 80, 80 + c * 52, 80 + s * 52, 4), Palette.Snow, 2f);
            p.Part(new Capsule(80 + c * 34, 80 + s * 34, 80 + c * 34 + MathF.Cos(a + 0.8f) * 14, 80 + s * 34 + MathF.Sin(a + 0.8f) * 14, 3), Palette.Snow, 2f);
            p.Part(new Capsule(80 + c * 34, 80 + s * 34, 80 + c * 34 + MathF.Cos(a - 0.8f) * 14, 80 + s * 34 + MathF.Sin(a - 0.8f) * 14, 3), Palette.Snow, 2f);
        }
        p.Part(new Circle(80, 80, 10), Rgba.Hex("#CFF4FF"), 2f);
    }

    private static void Rainbow(Painter p)
    {
        string[] bands = ["#F0413C", "#FF9A2E", "#FFD34D", "#5BD15B", "#3C9CF0", "#B05CF0"];
        for (var i = 0; i < bands.Length; i++)
        {
            // Each ring is 7 thick and the radius drops by 7, so the bands touch without
            // overlapping: 76 to 69 first, 41 to 34 last. The box ends at the centre's height, y =
            // 84, and keeps only the upper half.
            var r = 76 - i * 7f;
            p.Soft(new Overlap(new Cut(new Circle(80, 84, r), new Circle(80, 84, r - 7)), new RoundRect(0, 0, 160, 84, 0)), Rgba.Hex(bands[i]).WithAlpha(0.9f), 1f);
        }
    }
}

/*
 * Lists the hero artwork as named sprites, each with a canvas size and a callback that paints it.
 * All goes through the hero looks, yielding the separate rig parts and one thumbnail per rarity
 * step for each, then adds the trims, ring and pip that the heroes share. World sprites also carry
 * a pivot taken from HeroRig or the weapon's frame, so that the parts meet at their joints.
 * Thumbnails instead paint the assembled figure through HeroFigure.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>The hero rig parts, rarity trims, ring, pips and thumbnails.</summary>
public static class HeroSprites
{
    /// <summary>
    /// The shadow and feet in Thumb use fixed coordinates chosen for this size, 75 being its half,
    /// so they must change along with it.
    /// </summary>
    public const int ThumbSize = 150;

    public static IEnumerable<SpriteArt> All()
    {
        foreach (var look in HeroLook.All)
        {
            foreach (var s in Parts(look))
            {
                yield return s;
            }
            for (var step = 0; step < 6; step++)
            {
                yield return Thumb(look, step);
            }
        }
        for (var step = 0; step < 6; step++)
        {
            // A for loop has one step variable for all its turns. Without this copy, a callback
            // run after the loop would see 6 and not its own step.
            var s = step;
            yield return SpriteArt.World($"hero_trim_{s}", HeroRig.AuraW, HeroRig.AuraH, 0.5f,
                HeroRig.FromBottom(HeroRig.AuraFeetY, HeroRig.AuraH), p => HeroAura.Draw(p, s));
        }
        yield return SpriteArt.World("ring", 120, 50, 0.5f, 0.5f, Ring);
        yield return SpriteArt.World("pip", 20, 20, 0.5f, 0.5f, p => Pip(p, 10, 10, 8.5f));
    }

    private static IEnumerable<SpriteArt> Parts(HeroLook look)
    {
        // Names are built from Class alone, so two looks sharing a Class would yield the same
        // names.
        var n = $"hero_{look.Class}";
        // Pivots are fractions of the canvas, with y measured from the bottom: the feet at 40, 80
        // on 80 × 84 become 0.5 and about 0.048.
        yield return SpriteArt.World($"{n}_body", HeroRig.BodyW, HeroRig.BodyH, HeroRig.FeetX / HeroRig.BodyW,
            HeroRig.FromBottom(HeroRig.FeetY, HeroRig.BodyH), p => HeroBody.Draw(p, look));
        yield return SpriteArt.World($"{n}_head", HeroRig.HeadW, HeroRig.HeadH, HeroRig.HeadPivotX / HeroRig.HeadW,
            HeroRig.FromBottom(HeroRig.HeadPivotY, HeroRig.HeadH), p => HeroHead.Draw(p, look));
        yield return SpriteArt.World($"{n}_arm", HeroRig.ArmW, HeroRig.ArmH, HeroRig.ArmPivotX / HeroRig.ArmW,
            HeroRig.FromBottom(HeroRig.ArmPivotY, HeroRig.ArmH), p => HeroLimbs.DrawArm(p, look));
        yield return SpriteArt.World($"{n}_cape", HeroRig.CapeW, HeroRig.CapeH, HeroRig.CapePivotX / HeroRig.CapeW,
            HeroRig.FromBottom(HeroRig.CapePivotY, HeroRig.CapeH), p => HeroLimbs.DrawCape(p, look));
        var f = HeroWeapons.Frame(look.Weapon);
        yield return SpriteArt.World($"{n}_weapon", f.W, f.H, f.GripX / f.W, HeroRig.FromBottom(f.GripY, f.H),
            p => HeroWeapons.Draw(p, look));
    }

    private static SpriteArt Thumb(HeroLook look, int step) =>
        SpriteArt.Interface($"thumb_{look.Class}{step}", ThumbSize, ThumbSize, p =>
        {
            var c = Palette.Rarity[step];
            p.Part(new RoundRect(4, 4, ThumbSize - 4, ThumbSize - 4, 22), c.Darker(0.25f));
            // Inset by 8 pixels from the shape before it, which leaves that one showing as a
            // border.
            p.Fill(new RoundRect(12, 12, ThumbSize - 12, ThumbSize - 12, 16), c.Lighter(0.35f), c.Darker(0.05f));
            p.Soft(new Ellipse(75, 132, 32, 7), Rgba.Black.WithAlpha(0.3f), 5);
            // HeroFigure draws with the feet at the painter's origin, so the move stands the hero
            // on the shadow.
            HeroFigure.Draw(p.Scaled(0.92f, 75, 134).Moved(75, 134), look, step);
        });

    private static void Ring(Painter p)
    {
        p.Soft(new Cut(new Ellipse(60, 25, 54, 20), new Ellipse(60, 25, 44, 14)), Rgba.White, 1.5f);
        p.Soft(new Ellipse(60, 25, 44, 14), Rgba.White.WithAlpha(0.25f), 6);
    }

    public static void Pip(Painter p, float x, float y, float r)
    {
        var pts = new float[20];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up, as y runs down, and turns 36 degrees per point.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            // Even points are tips and odd ones notches, giving five of each: radius 8.5 has
            // notches at 4.08.
            var rr = i % 2 == 0 ? r : r * 0.48f;
            pts[2 * i] = x + MathF.Cos(a) * rr;
            pts[2 * i + 1] = y + MathF.Sin(a) * rr;
        }
        p.Part(new Polygon(pts), Palette.Gold, 1.8f);
    }
}

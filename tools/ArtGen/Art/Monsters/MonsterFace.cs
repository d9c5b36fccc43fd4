/*
 * Draws the parts of a head that depend on gear, at a point each family chooses on its own head
 * canvas. Eye picks a single look from the kind's flags, while Top adds a layer for each flag it
 * knows, so several can be worn together. Spikes and Mask are not handled here.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>Eyes and head gear shared by all families.</summary>
public static class MonsterFace
{
    public static void Eye(Painter p, MonsterKind k, float x, float y, float r)
    {
        // The patch is tested before the glow, so a kind with both flags shows the patch alone.
        if (k.Has(Gear.EyePatch))
        {
            p.Part(new Circle(x, y, r * 1.3f), Palette.Ink, 1.5f);
            p.Fill(new Capsule(x - r * 2.5f, y - r * 2.5f, x + r * 3f, y + r * 0.5f, 1.3f), Palette.Ink);
            return;
        }
        if (k.Has(Gear.GlowEyes))
        {
            p.Soft(new Circle(x, y, r * 1.8f), k.EyeGlow.WithAlpha(0.7f), r * 1.6f);
            p.Fill(new Circle(x, y, r * 0.9f), k.EyeGlow.Lighter(0.6f));
            return;
        }
        p.Part(new Circle(x, y, r), Rgba.White, 1.8f);
        // The pupil sits left of centre because monsters face left; offsets scale with r, so r = 5
        // moves it 1.5.
        p.Fill(new Circle(x - r * 0.3f, y + r * 0.1f, r * 0.55f), Palette.Ink);
        p.Fill(new Circle(x - r * 0.45f, y - r * 0.25f, r * 0.2f), Rgba.White);
        p.Fill(new Capsule(x - r * 1.2f, y - r * 1.3f, x + r * 1.1f, y - r * 0.8f, 1.4f), Palette.Ink);
    }

    /// <summary>Crowns, horns, helmets and bandanas, centred on the top of the head at (x, y).</summary>
    public static void Top(Painter p, MonsterKind k, float x, float y)
    {
        // Horns come before the crown so that the crown covers their roots, and they turn gold
        // when both are worn.
        if (k.Has(Gear.Horns))
        {
            var horn = k.Has(Gear.Crown) ? Palette.Gold : Palette.Cream.Darker(0.1f);
            p.Part(new Polygon(x - 12, y + 4, x - 22, y - 16, x - 4, y), horn, 2.5f);
            p.Part(new Polygon(x + 4, y + 4, x + 14, y - 16, x + 12, y + 4), horn, 2.5f);
        }
        if (k.Has(Gear.Crown))
        {
            // The points reach y - 18, so a caller passing y = 18, as the ogre does, uses the head
            // canvas right up to its top edge.
            p.Part(new Polygon(x - 14, y + 2, x + 14, y + 2, x + 16, y - 16, x + 8, y - 8, x, y - 18, x - 8, y - 8, x - 16, y - 16), Palette.Gold, 2.5f);
            p.Part(new Circle(x, y - 4, 3), Rgba.Hex("#F0413C"), 1.5f);
        }
        if (k.Has(Gear.Helmet))
        {
            // Cutting the circle off at y + 6 leaves a dome from y - 8 down to a straight brim.
            p.Part(new Overlap(new Circle(x, y + 8, 16), new RoundRect(x - 20, y - 12, x + 20, y + 6, 0)), Rgba.Hex("#E0B030"));
            p.Soft(new Circle(x - 10, y - 2, 6), Rgba.Hex("#FFF3A0"), 4);
            p.Part(new Circle(x - 10, y - 2, 4), Rgba.Hex("#FFF8D0"), 2f);
        }
        if (k.Has(Gear.Bandana))
        {
            p.Part(new Overlap(new Circle(x, y + 8, 17), new RoundRect(x - 20, y - 12, x + 20, y + 4, 0)), Rgba.Hex("#D8343A"));
            p.Fill(new Circle(x + 2, y - 2, 2), Rgba.White);
            p.Part(new Polygon(x + 14, y, x + 26, y - 4, x + 24, y + 8), Rgba.Hex("#D8343A"), 2f);
        }
        if (k.Has(Gear.Mohawk))
        {
            p.Part(new Polygon(x - 12, y + 4, x - 8, y - 14, x - 2, y - 4, x + 2, y - 18, x + 6, y - 4, x + 12, y - 12, x + 12, y + 4), Rgba.Hex("#FF4D9A"), 2.5f);
        }
    }
}

/*
 * Draws a hero's weapon upright on a canvas of its own. Frame gives the canvas size and grip for a
 * weapon kind, and Draw selects the matching painting method. HeroFigure and HeroSprites rely on
 * Frame to bring the grip to the hand, while the painting methods use literal coordinates for that
 * canvas, so a change to one must be carried over to the other. The three staffs share Staff and
 * differ only in the top passed to it. Later shapes cover earlier ones, which is how joints are
 * hidden.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>Every class's weapon, held upright with the grip at the pivot.</summary>
public static class HeroWeapons
{
    private static readonly Rgba Wood = Palette.Wood;
    private static readonly Rgba Steel = Palette.Steel;
    private static readonly Rgba Gold = Palette.Gold;

    /// <summary>
    /// Values are width, height, grip x and grip y, with y counted down from the top; callers
    /// convert it with HeroRig.FromBottom where a pivot is needed. The last row belongs to the
    /// scythe and is also the fallback, in step with the default case in Draw.
    /// </summary>
    public static WeaponFrame Frame(WeaponKind kind) => kind switch
    {
        WeaponKind.Sword => new(26, 76, 13, 62),
        WeaponKind.Axe => new(50, 72, 14, 58),
        WeaponKind.Lance => new(30, 120, 15, 96),
        WeaponKind.FlameStaff or WeaponKind.CrystalStaff or WeaponKind.SkullStaff => new(34, 104, 17, 74),
        WeaponKind.Book => new(46, 56, 23, 46),
        WeaponKind.Musket => new(28, 100, 14, 66),
        WeaponKind.Bow => new(40, 100, 16, 50),
        WeaponKind.Crossbow => new(58, 76, 29, 60),
        WeaponKind.GreatSword => new(36, 112, 18, 94),
        _ => new(64, 104, 44, 80),
    };

    /// <summary>
    /// HeroBody calls this too, for the second axe in the back hand, so a change to the axe shows
    /// in both hands.
    /// </summary>
    public static void Draw(Painter p, HeroLook look)
    {
        switch (look.Weapon)
        {
            case WeaponKind.Sword: Sword(p, Steel, Gold); break;
            case WeaponKind.Axe: Axe(p, look); break;
            case WeaponKind.Lance: Lance(p, look); break;
            case WeaponKind.FlameStaff: Staff(p, look, Flame); break;
            case WeaponKind.CrystalStaff: Staff(p, look, Crystal); break;
            case WeaponKind.SkullStaff: Staff(p, look, Orb); break;
            case WeaponKind.Book: Book(p, look); break;
            case WeaponKind.Musket: Musket(p); break;
            case WeaponKind.Bow: Bow(p); break;
            case WeaponKind.Crossbow: Crossbow(p); break;
            case WeaponKind.GreatSword: GreatSword(p, look); break;
            default: Scythe(p, look); break;
        }
    }

    /// <summary>
    /// The guard spans y = 47 to 54 and is painted after blade and hilt, hiding the blade's foot at
    /// 50 and the hilt's top at 53. The grip at y = 62 falls on the hilt.
    /// </summary>
    private static void Sword(Painter p, Rgba blade, Rgba guard)
    {
        p.Part(new Polygon(8.5f, 50, 17.5f, 50, 17.5f, 13, 13, 3, 8.5f, 13), blade);
        p.Fill(new Capsule(13, 14, 13, 46, 1.2f), blade.Darker(0.25f));
        p.Part(new RoundRect(10, 53, 16, 68, 2), Wood.Darker(0.2f), 2.5f);
        p.Part(new RoundRect(2, 47, 24, 54, 3.5f), guard, 2.5f);
        p.Part(new Circle(13, 70, 4), guard, 2.5f);
    }

    private static void Axe(Painter p, HeroLook look)
    {
        p.Part(new Capsule(14, 8, 14, 68, 3.5f), Wood);
        // A dark look takes its axe head from the cloth colour instead of steel; the edge
        // highlight and rear spur derive from the same metal.
        var metal = look.Dark ? look.Cloth.Lighter(0.2f) : Steel;
        p.Part(new Polygon(16, 8, 38, 2, 47, 18, 38, 34, 16, 26), metal);
        p.Fill(new Capsule(40, 6, 45, 18, 1.8f), metal.Lighter(0.5f));
        p.Part(new Polygon(12, 10, 4, 14, 12, 22), metal.Darker(0.1f), 2f);
    }

    private static void Lance(Painter p, HeroLook look)
    {
        p.Part(new Capsule(15, 88, 15, 114, 4), Wood);
        p.Part(new Polygon(15, 3, 25, 84, 5, 84), Steel);
        // The stripe stays inside the steel cone: at y = 58 it is 5.5 wide on each side of the
        // centre, the cone about 6.8.
        p.Fill(new Polygon(15, 30, 20.5f, 58, 9.5f, 58), look.Trim.WithAlpha(0.85f));
        // Painted last to hide the gap between the cone's base at y = 84 and the centre of the
        // shaft's upper end at 88.
        p.Part(new Ellipse(15, 86, 13, 6), look.Trim);
    }

    /// <summary>
    /// The top is painted last, over the shaft's end and the gold claw. A new top should be centred
    /// on x = 17 and reach down to about y = 23 to 26, as the present ones do, or it will not sit
    /// in the claw.
    /// </summary>
    private static void Staff(Painter p, HeroLook look, Action<Painter, HeroLook> top)
    {
        var wood = look.Dark ? Rgba.Hex("#3B3148") : Wood;
        p.Part(new Capsule(17, 24, 17, 100, 3.5f), wood);
        p.Part(new Polygon(9, 28, 25, 28, 21, 22, 17, 26, 13, 22), Gold, 2f);
        top(p, look);
    }

    /// <summary>
    /// Only the glow follows the look's magic colour; the two flames, a small bright one inside a
    /// larger one, have fixed colours.
    /// </summary>
    private static void Flame(Painter p, HeroLook look)
    {
        p.Soft(new Circle(17, 14, 14), look.Magic.WithAlpha(0.45f), 10);
        p.Part(new Union(new Circle(17, 18, 8), new Polygon(9, 17, 25, 17, 19, 1, 16, 8)), Rgba.Hex("#FF7A2A"), 2.5f);
        p.Fill(new Union(new Circle(17, 19, 4.5f), new Polygon(12.5f, 19, 21.5f, 19, 18, 8)), Rgba.Hex("#FFE27A"));
    }

    private static void Crystal(Painter p, HeroLook look)
    {
        p.Soft(new Circle(17, 14, 14), look.Magic.WithAlpha(0.45f), 10);
        p.Part(new Polygon(17, 1, 26, 13, 17, 26, 8, 13), Rgba.Hex("#8FE3FF"), 2.5f);
        p.Fill(new Polygon(17, 4, 21, 13, 17, 13), Rgba.White.WithAlpha(0.7f));
    }

    /// <summary>
    /// Two ink dots, 3 pixels either side of the centre, turn the plain orb into a face.
    /// </summary>
    private static void Orb(Painter p, HeroLook look)
    {
        p.Soft(new Circle(17, 14, 15), look.Magic.WithAlpha(0.5f), 10);
        p.Part(new Circle(17, 14, 9), look.Magic);
        p.Fill(new Circle(14, 13, 2), Palette.Ink);
        p.Fill(new Circle(20, 13, 2), Palette.Ink);
    }

    /// <summary>
    /// The magic orb hovers above the open book. The pages stop at x = 22 and start again at 24, so
    /// a strip of cover shows as the spine, and the lines of text slope with their page.
    /// </summary>
    private static void Book(Painter p, HeroLook look)
    {
        p.Soft(new Circle(23, 11, 13), look.Magic.WithAlpha(0.5f), 9);
        p.Part(new Circle(23, 11, 8), look.Magic);
        p.Part(new Polygon(3, 30, 23, 34, 43, 30, 43, 50, 23, 54, 3, 50), Rgba.Hex("#5A2E7A"));
        p.Fill(new Polygon(6, 32, 22, 36, 22, 50, 6, 47), Palette.Cream);
        p.Fill(new Polygon(24, 36, 40, 32, 40, 47, 24, 50), Palette.Cream.Darker(0.08f));
        p.Fill(new Capsule(10, 39, 18, 41, 0.9f), look.Trim);
        p.Fill(new Capsule(28, 41, 36, 39, 0.9f), look.Trim);
    }

    private static void Musket(Painter p)
    {
        // The stock goes first, so the barrel, which runs on to y = 60, lies over its upper end at
        // 52.
        p.Part(new Polygon(9, 52, 19, 52, 23, 94, 6, 94), Wood);
        p.Part(new Capsule(14, 5, 14, 60, 3.5f), Rgba.Hex("#59606B"));
        p.Part(new RoundRect(10, 40, 18, 46, 1.5f), Gold, 2f);
        p.Part(new Polygon(18, 60, 24, 58, 22, 66), Rgba.Hex("#59606B"), 2f);
    }

    private static void Bow(Painter p)
    {
        p.Fill(new Capsule(12, 8, 12, 92, 0.9f), Palette.Cream);
        // One ellipse cut from another leaves a crescent, 9 thick at y = 50 (x = 27 to 36) and
        // thinner towards the tips. The box drops whatever lies left of x = 10.
        var limb = new Overlap(new Cut(new Ellipse(8, 50, 28, 46), new Ellipse(3, 50, 24, 42)), new RoundRect(10, 0, 40, 100, 0));
        p.Part(limb, Wood.Lighter(0.1f));
        p.Part(new RoundRect(29, 42, 37, 58, 3), Rgba.Hex("#5BB24A"), 2f);
    }

    private static void Crossbow(Painter p)
    {
        p.Part(new Capsule(29, 12, 29, 70, 4.5f), Wood);
        p.Fill(new Capsule(5, 26, 53, 26, 0.9f), Palette.Cream);
        // Painted after the string so that the limbs cover its ends, and after the stock so that
        // they cross over it. The shape is symmetrical about x = 29, the line of the stock.
        p.Part(new Polygon(3, 24, 29, 12, 55, 24, 55, 29, 29, 19, 3, 29), Rgba.Hex("#7D8794"));
        p.Part(new Polygon(29, 2, 33, 10, 25, 10), Steel, 2f);
        p.Part(new RoundRect(26, 56, 32, 64, 2), Rgba.Hex("#59606B"), 2f);
    }

    private static void GreatSword(Painter p, HeroLook look)
    {
        // The glow is wider than the blade (x = 6 to 30 against 9 to 27), so it shows as a halo
        // once the blade covers its middle.
        p.Soft(new RoundRect(6, 4, 30, 82, 10), look.Magic.WithAlpha(0.35f), 8);
        p.Part(new Polygon(9, 80, 27, 80, 27, 14, 18, 3, 9, 14), Rgba.Hex("#5C6478"));
        p.Fill(new Capsule(18, 18, 18, 70, 2), look.Magic.WithAlpha(0.9f));
        // Hides the blade's foot at y = 80; the handle starts where this guard ends, at 86, and
        // holds the grip at y = 94.
        p.Part(new RoundRect(1, 78, 35, 86, 4), look.Trim, 2.5f);
        p.Part(new RoundRect(14, 86, 22, 104, 2), Rgba.Hex("#2C2840"), 2.5f);
        p.Part(new Circle(18, 106, 4), look.Trim, 2f);
    }

    private static void Scythe(Painter p, HeroLook look)
    {
        p.Part(new Capsule(44, 6, 44, 100, 3.5f), Rgba.Hex("#3B2A36"));
        // The cut disc sits lower and further left, leaving a crescent along the top and right. At
        // x = 30 it runs from y = 4 to about 15. The box removes what lies right of x = 46 or
        // below y = 34.
        var blade = new Overlap(new Cut(new Circle(30, 30, 26), new Circle(24, 38, 24)), new RoundRect(0, 0, 46, 34, 0));
        p.Part(blade, Rgba.Hex("#6A6F80"));
        // A thinner crescent within the blade, about y = 6 to 10 at x = 30, forms the glowing
        // streak. Its circles need to move together with the blade's.
        p.Fill(new Overlap(new Cut(new Circle(30, 30, 24), new Circle(26, 34, 24)), new RoundRect(0, 0, 44, 30, 0)), look.Magic.WithAlpha(0.9f));
        p.Part(new Circle(44, 8, 5), look.Trim, 2f);
    }
}

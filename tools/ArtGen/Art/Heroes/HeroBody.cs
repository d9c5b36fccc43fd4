/*
 * Paints the body canvas from back to front: back arm, legs, torso, belt and buckle, then the
 * chest emblem. The costume follows from the weapon, since Robed and Armoured sort weapon kinds
 * into robe, plate or plain clothes for Torso, Legs and Emblem. HeroRig's neck, shoulder and feet
 * points refer to this canvas, so moving shapes here can pull the separately drawn parts off their
 * joints.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>Torso with legs and the back arm; the front arm, head and weapon are separate parts.</summary>
public static class HeroBody
{
    private static readonly Rgba Boot = Rgba.Hex("#5A3A26");

    public static void Draw(Painter p, HeroLook look)
    {
        BackArm(p, look);
        Legs(p, look);
        p.Part(Torso(look), look.Cloth);
        p.Part(new RoundRect(21, 52, 59, 58, 3), look.Trim, 2f);
        p.Part(new RoundRect(36, 51, 44, 59, 2), Palette.Gold, 2f);
        Emblem(p, look);
    }

    /// <summary>
    /// No kind is in both this list and Armoured. One in both would get the robe's skirt from Torso
    /// but the breastplate from Emblem, which tests Armoured first.
    /// </summary>
    private static bool Robed(HeroLook look) =>
        look.Weapon is WeaponKind.FlameStaff or WeaponKind.CrystalStaff or WeaponKind.Book or WeaponKind.SkullStaff;

    private static bool Armoured(HeroLook look) => look.Weapon is WeaponKind.Lance or WeaponKind.GreatSword;

    /// <summary>
    /// The robe's skirt falls to y = 74 and is painted over the legs, so little more than the feet
    /// shows below it.
    /// </summary>
    private static IShape Torso(HeroLook look) => Robed(look)
        ? new Union(new RoundRect(22, 26, 58, 50, 13), new Polygon(24, 40, 56, 40, 64, 74, 16, 74))
        : new RoundRect(21, 26, 59, 64, 13);

    private static void Legs(Painter p, HeroLook look)
    {
        var pants = Armoured(look) ? Palette.Steel.Darker(0.1f) : look.Trim.Darker(0.45f);
        foreach (var x in new[] { 32f, 48f })
        {
            p.Part(new Capsule(x, 60, x, 73, 7), pants);
            p.Part(new Ellipse(x + 1, 76, 9.5f, 5.5f), Armoured(look) ? Palette.Steel : Boot);
        }
    }

    /// <summary>
    /// The back hand is empty except for two weapons: a sword brings a shield, an axe brings a
    /// second axe.
    /// </summary>
    private static void BackArm(Painter p, HeroLook look)
    {
        p.Part(new Capsule(25, 34, 21, 54, 6.5f), look.Cloth.Darker(0.2f));
        p.Part(new Circle(21, 58, 6.5f), look.SkinTone.Darker(0.1f));
        switch (look.Weapon)
        {
            case WeaponKind.Sword:
                p.Part(new Ellipse(17, 54, 12, 15), look.Cloth.Darker(0.1f));
                p.Part(new Ellipse(17, 54, 7, 9), Palette.Gold, 2f);
                break;
            case WeaponKind.Axe:
                // Point (14, 56) of the axe canvas lands on the hand at (21, 58), which is also
                // the centre of the turn, so tilting doesn't pull the axe out of the hand.
                HeroWeapons.Draw(p.Turned(-25, 21, 58).Moved(21 - 14, 58 - 56), look);
                break;
        }
    }

    private static void Emblem(Painter p, HeroLook look)
    {
        if (Armoured(look))
        {
            p.Part(new RoundRect(26, 30, 54, 48, 8), Palette.Steel.Lighter(0.2f), 2f);
            p.Part(new Polygon(40, 33, 46, 39, 40, 46, 34, 39), look.Trim, 1.5f);
            return;
        }
        if (Robed(look))
        {
            p.Part(new Polygon(34, 26, 46, 26, 40, 44), look.Trim, 2f);
            return;
        }
        p.Part(new Capsule(24, 30, 54, 50, 3), look.Trim, 2f);
    }
}

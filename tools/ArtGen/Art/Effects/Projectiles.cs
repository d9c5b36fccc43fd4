/*
 * Draws a hero class's projectile around the line y = 16, the middle of the canvas, so it can turn
 * about its centre pivot. Draw lays a trail in the look's magic colour and then chooses a body by
 * weapon, with Arrow serving both bows and crossbows. EffectSprites passes W and H as the canvas
 * size, so the literal coordinates here have to change along with them.
 */
using ArtGen.Art.Heroes;
using ArtGen.Raster;

namespace ArtGen.Art.Effects;

/// <summary>One projectile per class, pointing right (+x) with a short trail behind, pivot at the centre.</summary>
public static class Projectiles
{
    public const int W = 64;
    public const int H = 32;

    public static void Draw(Painter p, HeroLook look)
    {
        // Painted first so that the body covers the front end of the trail.
        p.Soft(new Capsule(4, 16, 40, 16, 2, 7), look.Magic.WithAlpha(0.45f), 4);
        switch (look.Weapon)
        {
            case WeaponKind.Sword or WeaponKind.GreatSword or WeaponKind.Scythe:
                // Cutting a disc centred further left leaves a crescent bulging forward; along y =
                // 16 it spans x = 45 to 54.
                p.Part(new Cut(new Circle(38, 16, 16), new Circle(30, 16, 15)), look.Magic.Lighter(0.3f), 2f);
                break;
            case WeaponKind.Axe:
                p.Part(new Polygon(30, 4, 50, 8, 54, 16, 50, 24, 30, 28, 36, 16), Palette.Steel, 2.5f);
                break;
            case WeaponKind.Lance:
                p.Part(new Polygon(58, 16, 30, 8, 36, 16, 30, 24), Palette.Steel.Lighter(0.3f), 2.5f);
                break;
            case WeaponKind.Bow or WeaponKind.Crossbow:
                Arrow(p, look.Weapon == WeaponKind.Crossbow);
                break;
            case WeaponKind.Musket:
                p.Part(new Capsule(36, 16, 50, 16, 5), Rgba.Hex("#FFD34D"), 2f);
                break;
            case WeaponKind.CrystalStaff:
                p.Part(new Polygon(58, 16, 40, 8, 26, 16, 40, 24), Rgba.Hex("#9BE8FF"), 2.5f);
                break;
            // Flame staff, book and skull staff land here, as would a new weapon kind without a
            // case.
            default:
                p.Soft(new Circle(42, 16, 12), look.Magic.WithAlpha(0.8f), 5);
                p.Part(new Circle(42, 16, 8), look.Magic.Lighter(0.4f), 2f);
                break;
        }
    }

    private static void Arrow(Painter p, bool bolt)
    {
        p.Part(new Capsule(10, 16, 50, 16, bolt ? 2.5f : 2f), Palette.Wood, 2f);
        p.Part(new Polygon(60, 16, 48, 9, 48, 23), Palette.Steel, 2f);
        p.Part(new Polygon(8, 10, 18, 16, 8, 22, 14, 16), Rgba.Hex("#F0413C"), 1.5f);
    }
}

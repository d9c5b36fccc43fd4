/*
 * Holds the costume data of the hero classes as one record per class. HeroSprites and
 * EffectSprites loop over All to produce parts, thumbnails and projectiles, and the drawing code
 * branches on Headgear, Weapon and Dark rather than on Class. Class goes into sprite names such as
 * hero_Saber_body, so it has to be unique, and renaming it renames those sprites.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>What sets one hero class apart: colours, headgear and weapon.</summary>
public sealed record HeroLook(
    string Class,
    Rgba Cloth,
    Rgba Trim,
    Rgba Hat,
    Headgear Headgear,
    WeaponKind Weapon,
    Rgba Magic,
    bool Dark = false)
{
    /// <summary>
    /// Dark changes more than skin: it also gives glowing eyes, removes the blush and recolours
    /// staff wood, horns and cape.
    /// </summary>
    public Rgba SkinTone => Dark ? Palette.DarkSkin : Palette.Skin;

    /// <summary>
    /// The three colours after the name are cloth, trim and hat; they share a type, so swapping
    /// them still compiles. Row order sets the order in which sprites are yielded. The array is
    /// shared and readonly guards only the reference, so callers must not write to its elements.
    /// </summary>
    public static readonly HeroLook[] All =
    [
        new("Saber", Rgba.Hex("#3D7FE0"), Palette.Gold, Rgba.Hex("#FFD34D"), Headgear.SpikyHair, WeaponKind.Sword, Rgba.Hex("#9FE3FF")),
        new("Berserker", Rgba.Hex("#C0462E"), Rgba.Hex("#8A5A34"), Rgba.Hex("#9AA6B4"), Headgear.HornHelm, WeaponKind.Axe, Rgba.Hex("#FF7A4A")),
        new("Knight", Rgba.Hex("#AEB8C6"), Rgba.Hex("#3D5BC4"), Rgba.Hex("#C9D3DF"), Headgear.Visor, WeaponKind.Lance, Rgba.Hex("#FFFFFF")),
        new("FireMage", Rgba.Hex("#E2483A"), Palette.Gold, Rgba.Hex("#C8322A"), Headgear.PointyHat, WeaponKind.FlameStaff, Rgba.Hex("#FF9A2E")),
        new("IceMage", Rgba.Hex("#4FA8E8"), Rgba.Hex("#E6F6FF"), Rgba.Hex("#3A86CF"), Headgear.PointyHat, WeaponKind.CrystalStaff, Rgba.Hex("#9BE8FF")),
        new("Warlock", Rgba.Hex("#7A4CC2"), Rgba.Hex("#3FD0A0"), Rgba.Hex("#5E3A9E"), Headgear.PointyHat, WeaponKind.Book, Rgba.Hex("#C77DFF")),
        new("Gunner", Rgba.Hex("#4F7A52"), Rgba.Hex("#D9B36C"), Rgba.Hex("#5A3E2A"), Headgear.Tricorn, WeaponKind.Musket, Rgba.Hex("#FFD34D")),
        new("Archer", Rgba.Hex("#5BB24A"), Rgba.Hex("#8A5A34"), Rgba.Hex("#3F8F3A"), Headgear.FeatherCap, WeaponKind.Bow, Rgba.Hex("#B6F06A")),
        new("Hunter", Rgba.Hex("#8A5A34"), Rgba.Hex("#5BB24A"), Rgba.Hex("#6E4A2C"), Headgear.Hood, WeaponKind.Crossbow, Rgba.Hex("#B6F06A")),
        new("BlackMage", Rgba.Hex("#2E2440"), Rgba.Hex("#9B5CFF"), Rgba.Hex("#231B33"), Headgear.Hood, WeaponKind.SkullStaff, Rgba.Hex("#B47CFF"), true),
        new("DeathKnight", Rgba.Hex("#3A3550"), Rgba.Hex("#7E4CD8"), Rgba.Hex("#2C2840"), Headgear.SpikedHelm, WeaponKind.GreatSword, Rgba.Hex("#7FE7FF"), true),
        new("DarkWarrior", Rgba.Hex("#40263E"), Rgba.Hex("#D0344A"), Rgba.Hex("#2A1C2E"), Headgear.HornHelm, WeaponKind.Scythe, Rgba.Hex("#FF4D6A"), true),
    ];
}

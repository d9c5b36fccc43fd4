/*
 * Selects weapon art, its frame, the projectile and the body costume.
 */
namespace ArtGen.Art.Heroes;

public enum WeaponKind
{
    Sword,
    Axe,
    Lance,
    FlameStaff,
    CrystalStaff,
    Book,
    Musket,
    Bow,
    Crossbow,
    SkullStaff,
    GreatSword,
    Scythe,
}

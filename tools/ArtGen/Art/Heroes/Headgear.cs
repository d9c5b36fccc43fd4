/*
 * Names the headgear that HeroHead and HeroHeadgear branch on when drawing.
 */
namespace ArtGen.Art.Heroes;

public enum Headgear
{
    SpikyHair,
    HornHelm,
    Visor,
    PointyHat,
    Tricorn,
    FeatherCap,
    Hood,
    SpikedHelm,
}

namespace Gridwarden.Core;

/// <summary>Hero classes: three buff groups of three (melee, mage, ranged), then the dark heroes 9 to 11. The names are also sound and phrase names.</summary>
public enum HeroType
{
    Saber = 0,
    Berserker = 1,
    Knight = 2,
    FireMage = 3,
    IceMage = 4,
    Warlock = 5,
    Gunner = 6,
    Archer = 7,
    Hunter = 8,
    BlackMage = 9,
    DeathKnight = 10,
    DarkWarrior = 11,
}

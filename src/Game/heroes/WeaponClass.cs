namespace Gridwarden.Heroes;

/// <summary>What a hero's character holds; decides which attack animation it plays.</summary>
public enum WeaponClass
{
    MeleeOneHanded = 0,
    MeleeTwoHanded = 1,
    MeleePaired = 2,
    Bow = 3,
    FirearmOneHanded = 4,
    FirearmTwoHanded = 5,
    FirearmPaired = 6,
    Supplies = 7,
}

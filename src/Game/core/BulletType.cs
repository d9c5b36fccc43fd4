namespace Gridwarden.Core;

/// <summary>The kind of a hit: decides the damage number's colour and the buff group.</summary>
public enum BulletType
{
    Melee = 0,
    Mage = 1,
    Ranged = 2,
    Critical = 3,
}

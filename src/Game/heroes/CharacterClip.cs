namespace Gridwarden.Heroes;

/// <summary>The attack animations of a hero's character.</summary>
public enum CharacterClip
{
    None = 0,
    Slash = 1,
    Jab = 2,
    Archery = 3,
    Shoot = 4,
}

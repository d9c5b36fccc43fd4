namespace Gridwarden.Core;

/// <summary>Carried by monster records; nothing branches on it.</summary>
public enum MonsterRare
{
    Common = 0,
    Elite = 1,
    Rare = 2,
    Possessed = 3,
    Boss = 4,
}

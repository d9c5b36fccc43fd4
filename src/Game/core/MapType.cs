namespace Gridwarden.Core;

/// <summary>Names the map a map reward belongs to; the name is part of the reward's saved key.</summary>
public enum MapType
{
    Map1 = 0,
    Map2 = 1,
}

namespace Gridwarden.Core;

/// <summary>How monsters move along the path.</summary>
public enum GameMode
{
    Normal = 0,
    Loop = 1,
}

using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the heroes branch's land: only who stands on it.</summary>
public sealed class GridLand : Component
{
    public HeroController? hero;
}

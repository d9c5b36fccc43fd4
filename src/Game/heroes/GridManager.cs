namespace Gridwarden;

/// <summary>The grid of lands. Until heroes stand on it there is no range to refresh.</summary>
public sealed class GridManager : Singleton<GridManager>
{
    public void UpdateHeroRange() { }
}

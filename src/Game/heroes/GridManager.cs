namespace Gridwarden;

/// <summary>Stand-in for the heroes branch's grid: only the empty-land search.</summary>
public sealed class GridManager : Singleton<GridManager>
{
    public List<GridLand> gridLandList = new();

    public GridLand? SelectNullLand() => gridLandList.Find(land => land.hero == null);
}

using Engine;

namespace Gridwarden.Battle;

/// <summary>The scene's paths; each monster walks one chosen at random.</summary>
public sealed class PathWay : Singleton<PathWay>
{
    public List<WayPoints> wayPointList = new();

    public WayPoints RandomWay() => wayPointList[RandomSource.Range(0, wayPointList.Count)];
}

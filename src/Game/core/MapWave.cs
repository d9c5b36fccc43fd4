namespace Gridwarden.Core;

/// <summary>A block of ten map levels: entry i serves map level 10 × block + i.</summary>
public sealed class MapWave
{
    public const int GroupCount = 10;

    public string name = "";
    public List<MapEnemy> MapEnemyList = new();
}

namespace Gridwarden.Core;

/// <summary>One level's monster group inside a wave block.</summary>
public sealed class MapEnemy
{
    /// <summary>Kinds to spawn; each spawn picks one uniformly. Never empty in authored data.</summary>
    public List<MonsterName> monsterList = new();
    /// <summary>Position in the hit-point growth table, counted from 1.</summary>
    public int level;
    /// <summary>Coins per kill on a boss level.</summary>
    public int rewardCoin;
    public float mul = 1f;
    /// <summary>Monsters spawned; the level is won when as many are killed.</summary>
    public int count;
    public bool isBoss;
}

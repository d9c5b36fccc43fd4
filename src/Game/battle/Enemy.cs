using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the level branch's monster: only the fire-rain hit.</summary>
public sealed class Enemy : Component
{
    public int maxHP = 100;
    public int nowHP = 100;
    public bool isBoss;

    public void FireBallHurt() => nowHP -= (int)(maxHP * (isBoss ? 0.15f : 0.3f));
}

using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the level branch's path movement: only the slow.</summary>
public sealed class EnemyMoving : Component
{
    public float slowed = 1f;
    public float debuffTime;

    public void SetSlowed(float value, float time)
    {
        slowed = MathF.Min(slowed, value);
        debuffTime = MathF.Max(debuffTime, time);
    }
}

namespace Gridwarden;

/// <summary>Stand-in until the battle branch brings the real path walk: only the slow.</summary>
public sealed class EnemyMoving : Engine.Component
{
    public float slowed = 1f;
    public float debuffTime;

    public void SetSlowed(float value, float time)
    {
        slowed = MathF.Min(slowed, value);
        debuffTime = MathF.Max(debuffTime, time);
    }
}

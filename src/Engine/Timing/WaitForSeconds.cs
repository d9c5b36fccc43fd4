namespace Engine;

/// <summary>Waits the given seconds of game time (frozen while paused).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

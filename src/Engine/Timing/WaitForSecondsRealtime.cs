namespace Engine;

/// <summary>Waits the given seconds of real time (runs while paused).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

namespace Engine;

/// <summary>Game time (scaled, stops at time scale 0) and real time (never stops).</summary>
public sealed class TimeState
{
    private double time, unscaledTime;

    public float TimeScale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float GameTime => (float)time;
    public double TimeAsDouble => time;
    public float UnscaledTime => (float)unscaledTime;
    public double UnscaledTimeAsDouble => unscaledTime;
    public int FrameCount { get; private set; }
    /// <summary>Frames a second the game asks of a window; 0 leaves the host's own pace. Headless runs ignore it.</summary>
    public int TargetFrameRate { get; set; }

    internal void Advance(float realDelta)
    {
        UnscaledDeltaTime = realDelta;
        // With scale 0.5, a 0.02 step adds 0.01 to game time; a scale set mid-frame counts from
        // the next advance.
        DeltaTime = realDelta * TimeScale;
        time += DeltaTime;
        unscaledTime += realDelta;
        FrameCount++;
    }
}

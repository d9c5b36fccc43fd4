/*
 * Passes each read to the current runtime's clock without caching it; only the time scale can be
 * written, and that changes the shared clock for all readers.
 */
namespace Engine;

/// <summary>Static view of the running clock, for game code.</summary>
public static class Time
{
    private static TimeState S => Runtime.Current.Time;

    public static float timeScale { get => S.TimeScale; set => S.TimeScale = value; }
    public static float deltaTime => S.DeltaTime;
    public static float unscaledDeltaTime => S.UnscaledDeltaTime;
    public static float time => S.GameTime;
    public static float unscaledTime => S.UnscaledTime;
    public static int frameCount => S.FrameCount;
}

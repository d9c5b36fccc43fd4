namespace Window.Tests;

/// <summary>
/// The game keeps shared values for its one running scene, so this process lays out one headless
/// scene at a time, while the window runs of the other tests go on beside it.
/// </summary>
public static class HeadlessScene
{
    private static readonly Lock Gate = new();

    public static T Measure<T>(Func<T> measure)
    {
        lock (Gate) return measure();
    }
}

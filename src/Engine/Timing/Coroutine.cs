using System.Collections;

namespace Engine;

/// <summary>A running routine; yield null for a frame, or one of the wait objects.</summary>
public sealed class Coroutine
{
    internal Component Owner = null!;
    internal readonly Stack<IEnumerator> Stack = new();
    internal bool Done;
    internal int StartFrame;
    public bool IsRunning => !Done;

    /// <summary>A routine that yields this one resumes once it is over; made once so the wait allocates nothing.</summary>
    internal Func<bool> HasFinished => hasFinished ??= () => Done;
    private Func<bool>? hasFinished;
}

/// <summary>Waits the given seconds of game time (frozen while paused).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits the given seconds of real time (runs while paused).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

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

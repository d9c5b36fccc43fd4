namespace Engine;

/// <summary>
/// Actions a widget calls. Copy on write: adding and removing allocate, calling (every frame of a
/// drag) does not, and a listener may remove itself or others while the list is being called.
/// </summary>
public abstract class ListenerList<TDelegate> where TDelegate : Delegate
{
    protected TDelegate[] Listeners { get; private set; } = [];

    public int ListenerCount => Listeners.Length;

    public void AddListener(TDelegate listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes one registration of the listener (delegates to the same method and target match).</summary>
    public void RemoveListener(TDelegate listener)
    {
        int i = Array.IndexOf(Listeners, listener);
        if (i >= 0) Listeners = [.. Listeners[..i], .. Listeners[(i + 1)..]];
    }

    public void RemoveAllListeners() => Listeners = [];
}

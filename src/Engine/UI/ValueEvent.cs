namespace Engine;

/// <summary>A widget's actions told a new value, such as a slider's.</summary>
public sealed class ValueEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners) listener(value);
    }
}

namespace Tool;

/// <summary>Listens to events of type T; the type alone is the message.</summary>
public interface IEventListener<T> : IEventListenerBase where T : struct
{
    void OnEvent(T eventType);
}

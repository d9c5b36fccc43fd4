namespace Tool;

/// <summary>Subscription calls as extensions, so a listener writes this.EventStartListening&lt;T&gt;().</summary>
public static class EventRegister
{
    public static void EventStartListening<T>(this IEventListener<T> caller) where T : struct =>
        EventManager.AddListener(caller);

    public static void EventStopListening<T>(this IEventListener<T> caller) where T : struct =>
        EventManager.RemoveListener(caller);
}

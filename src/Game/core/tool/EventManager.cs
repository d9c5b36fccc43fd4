namespace Tool;

/// <summary>
/// The typed event bus: one ordered listener list per event type. Listeners may subscribe and
/// unsubscribe while an event is being delivered: a listener added then is still called, and removing
/// one never makes the next listener miss the event.
/// </summary>
public static class EventManager
{
    private sealed class Dispatch
    {
        public List<IEventListenerBase> List = null!;
        public int Index;
    }

    public static readonly Dictionary<Type, List<IEventListenerBase>> _subscribersList = new();

    // Deliveries in progress (nested when a listener raises another event); reused, so raising allocates nothing.
    private static readonly List<Dispatch> dispatches = new();
    private static int depth;

    public static void AddListener<T>(IEventListener<T> listener) where T : struct
    {
        var type = typeof(T);
        if (!_subscribersList.TryGetValue(type, out var list)) _subscribersList[type] = list = new List<IEventListenerBase>();
        if (!SubscriptionExists(type, listener)) list.Add(listener);
    }

    public static void RemoveListener<T>(IEventListener<T> listener) where T : struct
    {
        var type = typeof(T);
        if (!_subscribersList.TryGetValue(type, out var list)) return;
        int index = IndexOf(list, listener);
        if (index < 0) return;
        list.RemoveAt(index);
        KeepCursorsOnRemoval(list, index);
        if (list.Count == 0) _subscribersList.Remove(type);
    }

    public static void TriggerEvent<T>(T newEvent) where T : struct
    {
        if (!_subscribersList.TryGetValue(typeof(T), out var list)) return;
        var dispatch = Push(list);
        try
        {
            // The count is read anew after every call, so listeners added meanwhile are reached too.
            for (dispatch.Index = 0; dispatch.Index < list.Count; dispatch.Index++)
                if (list[dispatch.Index] is IEventListener<T> listener) listener.OnEvent(newEvent);
        }
        finally { depth--; }
    }

    public static bool SubscriptionExists(Type type, IEventListenerBase receiver) =>
        _subscribersList.TryGetValue(type, out var list) && IndexOf(list, receiver) >= 0;

    private static int IndexOf(List<IEventListenerBase> list, IEventListenerBase receiver)
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], receiver)) return i;
        return -1;
    }

    // An entry removed at or before a delivery's position shifts the rest down by one; step back with it.
    private static void KeepCursorsOnRemoval(List<IEventListenerBase> list, int removed)
    {
        for (int i = 0; i < depth; i++)
            if (dispatches[i].List == list && removed <= dispatches[i].Index) dispatches[i].Index--;
    }

    private static Dispatch Push(List<IEventListenerBase> list)
    {
        if (depth == dispatches.Count) dispatches.Add(new Dispatch());
        var dispatch = dispatches[depth++];
        dispatch.List = list;
        return dispatch;
    }
}

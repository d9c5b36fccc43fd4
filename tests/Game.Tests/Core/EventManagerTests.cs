
namespace Gridwarden.Tests.Core;

// Each test uses its own event type: the bus is shared by the whole program.
public struct DoubleSubscribeEvent;
public struct AddDuringDispatchEvent;
public struct RemoveDuringDispatchEvent;
public struct NobodyListensEvent;
public struct NestedEvent;

public class EventManagerTests
{
    private sealed class Listener<T> : IEventListener<T> where T : struct
    {
        public int Calls;
        public Action? OnCall;

        public void OnEvent(T eventType)
        {
            // Counted before the action runs, so an action that looks at Calls already sees the
            // current call.
            Calls++;
            OnCall?.Invoke();
        }
    }

    [Fact]
    public void SubscribingTwiceLeavesOneEntryAndOneUnsubscribeRemovesIt()
    {
        var listener = new Listener<DoubleSubscribeEvent>();
        listener.EventStartListening();
        listener.EventStartListening();

        EventManager.TriggerEvent(new DoubleSubscribeEvent());
        Assert.Equal(1, listener.Calls);

        listener.EventStopListening();
        Assert.False(EventManager.SubscriptionExists(typeof(DoubleSubscribeEvent), listener));
        // Removing the last listener also drops the entry for the event type, so no empty list is
        // left behind.
        Assert.False(EventManager._subscribersList.ContainsKey(typeof(DoubleSubscribeEvent)));
        EventManager.TriggerEvent(new DoubleSubscribeEvent());
        Assert.Equal(1, listener.Calls);
    }

    [Fact]
    public void AListenerAddedDuringDispatchIsCalledInTheSameDispatch()
    {
        var late = new Listener<AddDuringDispatchEvent>();
        var first = new Listener<AddDuringDispatchEvent>();
        first.OnCall = () => late.EventStartListening();
        first.EventStartListening();

        EventManager.TriggerEvent(new AddDuringDispatchEvent());

        Assert.Equal(1, first.Calls);
        Assert.Equal(1, late.Calls);
        first.EventStopListening();
        late.EventStopListening();
    }

    [Fact]
    public void UnsubscribingDuringDispatchNeitherSkipsNorRepeatsTheOthers()
    {
        var a = new Listener<RemoveDuringDispatchEvent>();
        var b = new Listener<RemoveDuringDispatchEvent>();
        var c = new Listener<RemoveDuringDispatchEvent>();
        a.OnCall = () => a.EventStopListening();   // a panel that hides itself on the click
        b.OnCall = () => c.EventStopListening();   // and one that hides a later panel
        a.EventStartListening();
        b.EventStartListening();
        c.EventStartListening();

        EventManager.TriggerEvent(new RemoveDuringDispatchEvent());

        // Removing a must not make the bus step over b, which moves into its place, while c is
        // removed before its turn and gets no call.
        Assert.Equal((1, 1, 0), (a.Calls, b.Calls, c.Calls));
        b.EventStopListening();
    }

    [Fact]
    public void AnEventNobodyListensToDoesNothing()
    {
        EventManager.TriggerEvent(new NobodyListensEvent());
        Assert.False(EventManager._subscribersList.ContainsKey(typeof(NobodyListensEvent)));
        // Removing a listener that was never added, for a type without an entry, must not throw.
        EventManager.RemoveListener(new Listener<NobodyListensEvent>());
    }

    [Fact]
    public void ANestedDispatchOfTheSameEventKeepsTheOuterOneOnTrack()
    {
        var outer = new Listener<NestedEvent>();
        var inner = new Listener<NestedEvent>();
        // The check on Calls stops the recursion: only the first call triggers again.
        outer.OnCall = () => { if (outer.Calls == 1) EventManager.TriggerEvent(new NestedEvent()); };
        inner.OnCall = () => inner.EventStopListening();
        outer.EventStartListening();
        inner.EventStartListening();

        EventManager.TriggerEvent(new NestedEvent());

        // The nested dispatch calls both, and inner then unsubscribes. When the first dispatch
        // resumes its list is one shorter, and inner must not be called again.
        Assert.Equal((2, 1), (outer.Calls, inner.Calls));
        outer.EventStopListening();
    }
}

using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The pairs of shapes in contact, kept from step to step, and the enter and exit calls made as pairs
/// start and end. Each step stamps the pairs the broad phase finds; a touching pair left unstamped has
/// ended. A shape switched off (disabled, hidden, destroyed) is no longer swept, so its pairs end at the
/// next step, when a destroyed object is fully gone and is told nothing. Exits, then enters, are
/// delivered in key order.
/// </summary>
internal sealed class ContactSet
{
    /// <summary>How far ahead of the last step's order a found pair is looked for before the table is asked.</summary>
    private const int Lookahead = 4;
    /// <summary>How many steps pass between two renumberings of the slots.</summary>
    private const int RenumberEvery = 64;

    // Pairs live in slots; the table finds a pair's slot by key. The broad phase finds pairs in nearly
    // the same order every step, so each step's order is kept and a found pair is first looked for just
    // after the previous one, which spares most table lookups.
    private readonly Dictionary<long, int> slots = new();
    private readonly Stack<int> free = new();
    private readonly List<Contact> exits = new();
    private readonly List<Contact> enters = new();
    private Touch[] touches = new Touch[64], spare = new Touch[64];
    private int[] order = new int[64], nextOrder = new int[64];
    private int orderCount, nextCount, cursor, used, step;

    /// <summary>A pair in a slot: its contact (an empty key when the slot is free), the step that last found it and its place in that step's order, and both shapes' entries into the world.</summary>
    private struct Touch
    {
        public Contact Contact;
        public int Step, Place;
        public int EntriesA, EntriesB;
    }


    public int Count => slots.Count;

    /// <summary>Starts a step: pairs found from now on are this step's.</summary>
    public void Begin()
    {
        step++;
        cursor = nextCount = 0;
    }

    /// <summary>The broad phase reports an overlapping pair here.</summary>
    public void Found(in SweepProxy x, in SweepProxy y)
    {
        var contact = new Contact(x.Collider, x.Sequence, y.Collider, y.Sequence);
        var (entriesA, entriesB) = x.Sequence < y.Sequence ? (x.Entries, y.Entries) : (y.Entries, x.Entries);
        int slot = Expected(contact.Key);
        if (slot < 0) slot = Lookup(contact, entriesA, entriesB);
        ref var touch = ref touches[slot];
        // A pair from before one of its shapes was switched off and on again ends, and begins anew.
        if (touch.EntriesA != entriesA || touch.EntriesB != entriesB)
        {
            exits.Add(touch.Contact);
            Begin(ref touch, contact, entriesA, entriesB);
        }
        (touch.Step, touch.Place) = (step, nextCount);
        if (nextCount == nextOrder.Length) Array.Resize(ref nextOrder, nextCount * 2);
        nextOrder[nextCount++] = slot;
    }

    /// <summary>Ends the pairs this step did not find, then delivers exits and enters.</summary>
    public void Resolve()
    {
        for (int i = 0; i < orderCount; i++)
        {
            int slot = order[i];
            ref var touch = ref touches[slot];
            if (touch.Contact.Key == 0 || touch.Step == step) continue;
            exits.Add(touch.Contact);
            Close(slot);
        }
        (order, nextOrder, orderCount) = (nextOrder, order, nextCount);
        exits.Sort();
        enters.Sort();
        Deliver();
        if (step % RenumberEvery == 0) Renumber();
    }

    /// <summary>
    /// Moves the pairs into slots in the order the broad phase finds them, so a step reads the slots
    /// one after the other instead of all over the table as pairs come and go.
    /// </summary>
    private void Renumber()
    {
        if (spare.Length < touches.Length) spare = new Touch[touches.Length];
        int count = 0;
        for (int i = 0; i < orderCount; i++)
        {
            ref var touch = ref touches[order[i]];
            if (touch.Contact.Key == 0) continue;
            spare[count] = touch;
            spare[count].Place = count;
            CollectionsMarshal.GetValueRefOrNullRef(slots, touch.Contact.Key) = count;
            order[count] = count;
            count++;
        }
        Array.Clear(touches, 0, used);
        (touches, spare, orderCount, used) = (spare, touches, count, count);
        free.Clear();
    }

    /// <summary>The slot of the pair if it comes next in the last step's order, give or take a few.</summary>
    private int Expected(long key)
    {
        for (int i = cursor; i < orderCount && i < cursor + Lookahead; i++)
        {
            int slot = order[i];
            if (touches[slot].Contact.Key != key) continue;
            cursor = i + 1;
            return slot;
        }
        return -1;
    }

    /// <summary>
    /// The slot of a pair found out of the expected order, or a new one. A pair from the last step moves
    /// the cursor to just after its place there, so the pairs that follow it are expected again.
    /// </summary>
    private int Lookup(in Contact contact, int entriesA, int entriesB)
    {
        if (!slots.TryGetValue(contact.Key, out int slot)) return Open(contact, entriesA, entriesB);
        int place = touches[slot].Place;
        if (place < orderCount && order[place] == slot) cursor = place + 1;
        return slot;
    }

    private int Open(in Contact contact, int entriesA, int entriesB)
    {
        int slot = free.Count > 0 ? free.Pop() : used++;
        if (slot == touches.Length) Array.Resize(ref touches, slot * 2);
        slots.Add(contact.Key, slot);
        Begin(ref touches[slot], contact, entriesA, entriesB);
        return slot;
    }

    private void Begin(ref Touch touch, in Contact contact, int entriesA, int entriesB)
    {
        (touch.Contact, touch.EntriesA, touch.EntriesB) = (contact, entriesA, entriesB);
        enters.Add(contact);
    }

    private void Close(int slot)
    {
        slots.Remove(touches[slot].Contact.Key);
        touches[slot] = default;
        free.Push(slot);
    }

    /// <summary>
    /// Callbacks may switch shapes on or off; the lists walked here are not touched by that. A pair
    /// whose shape went off before its enter was delivered never enters, so it never exits either.
    /// </summary>
    private void Deliver()
    {
        foreach (var contact in exits) Notify(contact, enter: false);
        foreach (var contact in enters)
        {
            if (!contact.A.InWorld || !contact.B.InWorld)
            {
                if (slots.TryGetValue(contact.Key, out int slot)) Close(slot);
                continue;
            }
            Notify(contact, enter: true);
        }
        exits.Clear();
        enters.Clear();
    }

    private static void Notify(in Contact contact, bool enter)
    {
        Tell(contact.A, contact.B, enter);
        Tell(contact.B, contact.A, enter);
    }

    /// <summary>Tells every component of <paramref name="self"/>'s object, stopping if a callback destroys it.</summary>
    private static void Tell(Collider2D self, Collider2D other, bool enter)
    {
        var obj = self.GameObject;
        var components = obj.components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count && !obj.IsDestroyed; i++)
        {
            if (enter) components[i].OnTriggerEnter2D(other);
            else components[i].OnTriggerExit2D(other);
        }
    }
}

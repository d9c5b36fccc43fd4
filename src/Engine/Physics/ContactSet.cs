namespace Engine;

/// <summary>
/// The pairs of shapes in contact, kept from step to step, and the enter and exit calls made as pairs
/// start and end. A step only lists the keys of the pairs the broad phase finds; the list is then set
/// against last step's, which holds nearly the same keys in nearly the same order, so a pair still
/// touching is mostly confirmed by one comparison with the key where it is expected. A shape switched
/// off (disabled, hidden, destroyed) is no longer swept, so its pairs end at the next step, when a
/// destroyed object is fully gone and is told nothing. Exits, then enters, are delivered in key order.
/// </summary>
internal sealed class ContactSet(ColliderIndex shapes)
{
    /// <summary>How far either side of its expected place in last step's list a found pair is looked for before the table is asked.</summary>
    private const int Window = 4;
    /// <summary>Marks a pair with a shape that entered the world since the last step: it begins anew even if it touched then.</summary>
    private const long Renewed = long.MinValue;
    /// <summary>Stands in last step's list for a pair already found again (no key is 0: registration numbers start at 1).</summary>
    private const long Taken = 0;

    // Each touching pair has a slot, found by key in the table; a slot holds the pair's contact and its
    // place in last step's list, so a pair found out of order puts the search back just after it.
    private readonly Dictionary<long, int> slots = new();
    private readonly Stack<int> free = new();
    private readonly List<Contact> exits = new();
    private readonly List<Contact> enters = new();
    private Contact[] contacts = new Contact[64];
    private int[] places = new int[64];
    private int used;
    // This step's and last step's lists: keys in the order found, and the slot of each.
    private long[] found = new long[64], last = new long[64];
    private int[] foundSlots = new int[64], lastSlots = new int[64];
    private int foundCount, lastCount;

    public int Count => slots.Count;

    /// <summary>Starts a step: pairs found from now on are this step's.</summary>
    public void Begin() => foundCount = 0;

    /// <summary>The broad phase reports an overlapping pair here.</summary>
    public void Found(in SweepProxy x, in SweepProxy y)
    {
        long key = Contact.KeyOf(x.Sequence, y.Sequence);
        if (x.Renewed | y.Renewed) key |= Renewed;
        if (foundCount == found.Length) Array.Resize(ref found, foundCount * 2);
        found[foundCount++] = key;
    }

    /// <summary>Confirms the pairs that go on, begins the new ones and ends the rest, then delivers exits and enters.</summary>
    public void Resolve()
    {
        if (foundSlots.Length < found.Length) Array.Resize(ref foundSlots, found.Length);
        Place();
        for (int i = 0; i < lastCount; i++)
            if (last[i] != Taken) End(lastSlots[i]);
        (last, found, lastCount) = (found, last, foundCount);
        (lastSlots, foundSlots) = (foundSlots, lastSlots);
        exits.Sort();
        enters.Sort();
        Deliver();
    }

    /// <summary>
    /// Takes each found pair out of last step's list where it is expected: at the cursor, just after
    /// the previous pair's place, or a few places either side where pairs swapped, else through the
    /// table, which puts the cursor just after the pair's place. A pair in neither begins. The found
    /// list keeps plain keys and the slots for the next step.
    /// </summary>
    private void Place()
    {
        int cursor = 0;
        for (int i = 0; i < foundCount; i++)
        {
            long key = found[i];
            while (cursor < lastCount && last[cursor] == Taken) cursor++;
            int at = cursor < lastCount && last[cursor] == key ? cursor : key < 0 ? -1 : Seek(key, cursor);
            int slot;
            if (at >= 0)
            {
                if (at >= cursor || at < cursor - Window) cursor = at + 1;
                slot = lastSlots[at];
                last[at] = Taken;
            }
            else if (key < 0) slot = Renew(found[i] = key & ~Renewed);
            else slot = Start(key, Open());
            foundSlots[i] = slot;
            places[slot] = i;
        }
    }

    /// <summary>The place in last step's list of a pair found away from the cursor, or -1 for a new pair.</summary>
    private int Seek(long key, int cursor)
    {
        int at = Near(key, cursor);
        if (at < 0 && slots.TryGetValue(key, out int slot)) at = places[slot];
        return at;
    }

    private int Near(long key, int cursor)
    {
        for (int i = cursor + 1; i < lastCount && i <= cursor + Window; i++)
            if (last[i] == key) return i;
        for (int i = Math.Min(cursor, lastCount) - 1; i >= 0 && i >= cursor - Window; i--)
            if (last[i] == key) return i;
        return -1;
    }

    /// <summary>A pair with a shape that went off and on again: if it touched, that contact ends and a new one begins in its slot.</summary>
    private int Renew(long key)
    {
        if (!slots.TryGetValue(key, out int slot)) return Start(key, Open());
        last[places[slot]] = Taken;
        exits.Add(contacts[slot]);
        return Start(key, slot);
    }

    private int Open()
    {
        int slot = free.Count > 0 ? free.Pop() : used++;
        if (slot == contacts.Length)
        {
            Array.Resize(ref contacts, slot * 2);
            Array.Resize(ref places, slot * 2);
        }
        return slot;
    }

    private int Start(long key, int slot)
    {
        var contact = new Contact(shapes.BySequence((int)(key >> 32)), shapes.BySequence((int)key));
        contacts[slot] = contact;
        slots[key] = slot;
        enters.Add(contact);
        return slot;
    }

    private void End(int slot)
    {
        exits.Add(contacts[slot]);
        Close(slot);
    }

    private void Close(int slot)
    {
        slots.Remove(contacts[slot].Key);
        contacts[slot] = default;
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
                Withdraw(contact.Key);
                continue;
            }
            Notify(contact, enter: true);
        }
        exits.Clear();
        enters.Clear();
    }

    /// <summary>Forgets a pair that never entered, in the table and in the list the next step sets against.</summary>
    private void Withdraw(long key)
    {
        if (!slots.TryGetValue(key, out int slot)) return;
        last[places[slot]] = Taken;
        Close(slot);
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

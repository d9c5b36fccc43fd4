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
    private readonly Dictionary<long, Touch> touching = new();
    private readonly List<Contact> exits = new();
    private readonly List<Contact> enters = new();
    private int step;

    /// <summary>A pair in the table: its contact, the step that last found it and both shapes' entries into the world.</summary>
    private struct Touch
    {
        public Contact Contact;
        public int Step;
        public int EntriesA, EntriesB;
    }

    public int Count => touching.Count;

    /// <summary>Starts a step: pairs found from now on are this step's.</summary>
    public void Begin() => step++;

    /// <summary>The broad phase reports an overlapping pair here.</summary>
    public void Found(Collider2D x, Collider2D y)
    {
        var contact = new Contact(x, y);
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, contact.Key, out bool known);
        // A pair from before one of its shapes was switched off and on again ends, and begins anew.
        if (known && (touch.EntriesA != contact.A.Entries || touch.EntriesB != contact.B.Entries))
        {
            exits.Add(touch.Contact);
            known = false;
        }
        if (!known)
        {
            enters.Add(contact);
            (touch.Contact, touch.EntriesA, touch.EntriesB) = (contact, contact.A.Entries, contact.B.Entries);
        }
        touch.Step = step;
    }

    /// <summary>Ends the pairs this step did not find, then delivers exits and enters.</summary>
    public void Resolve()
    {
        foreach (var (key, touch) in touching)
        {
            if (touch.Step == step) continue;
            exits.Add(touch.Contact);
            touching.Remove(key);
        }
        exits.Sort();
        enters.Sort();
        Deliver();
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
                touching.Remove(contact.Key);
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

namespace Engine;

/// <summary>
/// The pairs of shapes in contact, and the enter and exit calls made as pairs start and end. A pair
/// whose shape is switched off (disabled, hidden, destroyed) ends at once but its exit is delivered
/// at the next step, when a destroyed object is fully gone and is told nothing.
/// </summary>
internal sealed class ContactSet
{
    private readonly HashSet<long> touching = new();
    private readonly List<Contact> pendingExits = new();
    private readonly List<Contact> exits = new();
    private readonly List<Contact> enters = new();
    // Pairs found by the last step, ordered by key; holds every touching pair, and maybe a few that are no longer.
    private List<Contact> listed = new();
    private List<Contact> found = new();

    /// <summary>The broad phase writes this step's overlapping pairs here.</summary>
    public List<Contact> Found => found;

    public void Drop(Collider2D c)
    {
        foreach (var contact in listed)
            if (contact.Involves(c) && touching.Remove(contact.Key)) pendingExits.Add(contact);
    }

    /// <summary>Compares the found pairs with the touching ones, then delivers exits and enters in key order.</summary>
    public void Resolve()
    {
        found.Sort();
        exits.AddRange(pendingExits);
        pendingExits.Clear();
        CollectEnded();
        foreach (var contact in found)
            if (!touching.Contains(contact.Key)) enters.Add(contact);
        (listed, found) = (found, listed);
        found.Clear();
        Deliver();
    }

    private void CollectEnded()
    {
        int j = 0;
        foreach (var contact in listed)
        {
            while (j < found.Count && found[j].Key < contact.Key) j++;
            bool still = j < found.Count && found[j].Key == contact.Key;
            if (!still && touching.Remove(contact.Key)) exits.Add(contact);
        }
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
            if (!contact.A.InWorld || !contact.B.InWorld) continue;
            touching.Add(contact.Key);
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

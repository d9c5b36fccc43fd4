using System.Collections;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// The monsters waiting in a range sensor, oldest first. Adding, finding and removing take constant
/// time however crowded the field: a monster leaving only loses its place in the lookup, and its old
/// slot in the ring is skipped when reached. The ring is tidied before it ever grows, so it grows
/// only when more monsters than ever before wait at once.
/// </summary>
public sealed class MonsterQueue : IEnumerable<GameObject>
{
    private readonly Dictionary<GameObject, int> waiting;
    private (GameObject Monster, int Serial)[] ring, spare;
    private int head, length, serial;

    public MonsterQueue(int capacity)
    {
        waiting = new Dictionary<GameObject, int>(capacity);
        ring = new (GameObject, int)[capacity];
        spare = new (GameObject, int)[capacity];
    }

    public int Count => waiting.Count;

    public bool Contains(GameObject monster) => waiting.ContainsKey(monster);

    /// <summary>Queues a monster at the back; one already waiting keeps its place.</summary>
    public void Add(GameObject monster)
    {
        if (!waiting.TryAdd(monster, ++serial)) return;
        if (length == ring.Length) Tidy();
        ring[(head + length++) % ring.Length] = (monster, serial);
    }

    public bool Remove(GameObject monster) => waiting.Remove(monster);

    /// <summary>Takes the monster that has waited longest, or null when none waits.</summary>
    public GameObject? TakeOldest()
    {
        while (length > 0)
        {
            var (monster, at) = ring[head];
            head = (head + 1) % ring.Length;
            length--;
            if (!IsLive(monster, at)) continue;
            waiting.Remove(monster);
            return monster;
        }
        return null;
    }

    public void Clear()
    {
        waiting.Clear();
        Array.Clear(ring);
        head = length = 0;
    }

    public IEnumerator<GameObject> GetEnumerator()
    {
        for (int i = 0; i < length; i++)
        {
            var (monster, at) = ring[(head + i) % ring.Length];
            if (IsLive(monster, at)) yield return monster;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // A slot is live while its monster waits since that very entry: one that left and came back waits in a later slot.
    private bool IsLive(GameObject monster, int at) => waiting.TryGetValue(monster, out int since) && since == at;

    /// <summary>Packs the live slots to the front of the spare ring, growing both only when every slot is live.</summary>
    private void Tidy()
    {
        // The monster being added already waits but has no slot yet.
        if (waiting.Count > ring.Length) spare = new (GameObject, int)[ring.Length * 2];
        int kept = 0;
        for (int i = 0; i < length; i++)
        {
            var slot = ring[(head + i) % ring.Length];
            if (IsLive(slot.Monster, slot.Serial)) spare[kept++] = slot;
        }
        Array.Clear(ring);
        if (ring.Length != spare.Length) ring = new (GameObject, int)[spare.Length];
        (ring, spare, head, length) = (spare, ring, 0, kept);
    }
}

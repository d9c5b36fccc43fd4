namespace Engine.RaylibBackend;

/// <summary>
/// The world's sprites and effects in drawing order: sorting order first, then hierarchy order, so
/// equal orders keep the scene's order. Each item's key holds both in one number, the sorting order
/// above and the place in the hierarchy below; keys are unique, so sorting plain numbers without a
/// comparison delegate gives exactly that order, and the place, read back from a sorted key, finds
/// the item without moving the items themselves. The buffers are kept between frames.
/// </summary>
internal sealed class WorldItemOrder
{
    private long[] keys = new long[256];
    private Component[] items = new Component[256];

    public int Count { get; private set; }

    public Component this[int i] => items[(uint)keys[i]];

    /// <summary>Forgets the items collected before, letting go of their components.</summary>
    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = 0;
    }

    /// <summary>Adds an item after every item added so far in the hierarchy.</summary>
    public void Add(Component item, int order)
    {
        if (Count == keys.Length)
        {
            Array.Resize(ref keys, Count * 2);
            Array.Resize(ref items, Count * 2);
        }
        keys[Count] = Key(order, Count);
        items[Count++] = item;
    }

    public void Sort()
    {
        var k = keys.AsSpan(0, Count);
        if (!InOrder(k)) k.Sort();
    }

    private static long Key(int order, int index) => ((long)order << 32) | (uint)index;

    private static bool InOrder(ReadOnlySpan<long> k)
    {
        for (int i = 1; i < k.Length; i++)
            if (k[i] < k[i - 1]) return false;
        return true;
    }
}

namespace Gridwarden.Core;

/// <summary>
/// Texts made once per key and handed out again, so a number or a name shown at every hit allocates
/// nothing once it has been seen. Past its capacity it starts over, which bounds its memory.
/// Safe to share between threads.
/// </summary>
public sealed class TextCache<TKey> where TKey : notnull
{
    public const int DefaultCapacity = 4096;

    private readonly Dictionary<TKey, string> texts = new();
    private readonly Func<TKey, string> make;
    private readonly int capacity;

    public TextCache(Func<TKey, string> make, int capacity = DefaultCapacity) => (this.make, this.capacity) = (make, capacity);

    public int Count
    {
        get { lock (texts) return texts.Count; }
    }

    public string Get(TKey key)
    {
        lock (texts)
        {
            if (texts.TryGetValue(key, out var text)) return text;
            if (texts.Count >= capacity) texts.Clear();
            text = make(key);
            texts[key] = text;
            return text;
        }
    }
}

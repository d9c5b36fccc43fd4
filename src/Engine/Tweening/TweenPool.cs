namespace Engine;

/// <summary>Free tweens of one kind; a steady game reuses them instead of allocating.</summary>
internal sealed class TweenPool<T>(Func<T> create) : ITweenPool where T : TweenNode
{
    private readonly Stack<T> free = new();

    public int FreeCount => free.Count;

    public T Rent()
    {
        if (free.TryPop(out var node)) return node;
        var fresh = create();
        fresh.Pool = this;
        return fresh;
    }

    public void Return(TweenNode node) => free.Push((T)node);
}

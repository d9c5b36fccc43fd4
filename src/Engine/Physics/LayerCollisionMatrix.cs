namespace Engine;

/// <summary>Which pairs of layers report contacts; every pair does until told otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly int[] ignored = new int[LayerTable.Capacity];

    public void Ignore(int a, int b, bool ignore)
    {
        Check(a);
        Check(b);
        Set(a, b, ignore);
        Set(b, a, ignore);
    }

    /// <summary>Makes <paramref name="layer"/> meet exactly the layers in <paramref name="mask"/>, both ways.</summary>
    public void SetMask(int layer, int mask)
    {
        Check(layer);
        for (int other = 0; other < LayerTable.Capacity; other++) Ignore(layer, other, !LayerMask.Matches(mask, other));
    }

    public int MaskOf(int layer)
    {
        Check(layer);
        return ~ignored[layer];
    }

    public bool IsIgnored(int a, int b)
    {
        Check(a);
        Check(b);
        return LayerMask.Matches(ignored[a], b);
    }

    /// <summary>Shapes on layers outside 0..31 report no contacts.</summary>
    public bool Collides(int a, int b) =>
        (uint)a < LayerTable.Capacity && (uint)b < LayerTable.Capacity && !LayerMask.Matches(ignored[a], b);

    private void Set(int layer, int other, bool ignore)
    {
        if (ignore) ignored[layer] |= LayerMask.Bit(other);
        else ignored[layer] &= ~LayerMask.Bit(other);
    }

    /// <summary>
    /// The cast turns a negative layer into a huge unsigned number, so one comparison rejects both
    /// -1 and 32.
    /// </summary>
    private static void Check(int layer) => ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)layer, (uint)LayerTable.Capacity, nameof(layer));
}

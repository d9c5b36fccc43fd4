namespace Engine;

/// <summary>Two overlapping shapes, the earlier-registered one first; the key orders contacts.</summary>
internal readonly struct Contact : IComparable<Contact>
{
    public readonly Collider2D A;
    public readonly Collider2D B;
    public readonly long Key;

    /// <summary>A pair of shapes, <paramref name="a"/> registered before <paramref name="b"/>.</summary>
    public Contact(Collider2D a, Collider2D b) => (A, B, Key) = (a, b, KeyOf(a.Sequence, b.Sequence));

    /// <summary>The key of the pair of shapes with these registration numbers: the earlier one in the high half.</summary>
    public static long KeyOf(int sequenceX, int sequenceY) =>
        sequenceX < sequenceY ? ((long)sequenceX << 32) | (uint)sequenceY : ((long)sequenceY << 32) | (uint)sequenceX;

    public int CompareTo(Contact other) => Key.CompareTo(other.Key);
}

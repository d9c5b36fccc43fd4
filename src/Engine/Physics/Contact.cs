namespace Engine;

/// <summary>Two overlapping shapes, the earlier-registered one first; the key orders contacts.</summary>
internal readonly struct Contact : IComparable<Contact>
{
    public readonly Collider2D A;
    public readonly Collider2D B;
    public readonly long Key;

    /// <summary>A pair of shapes with their registration numbers.</summary>
    public Contact(Collider2D x, int sequenceX, Collider2D y, int sequenceY)
    {
        (A, B) = sequenceX < sequenceY ? (x, y) : (y, x);
        Key = sequenceX < sequenceY ? ((long)sequenceX << 32) | (uint)sequenceY : ((long)sequenceY << 32) | (uint)sequenceX;
    }

    public bool Involves(Collider2D c) => A == c || B == c;

    public int CompareTo(Contact other) => Key.CompareTo(other.Key);
}

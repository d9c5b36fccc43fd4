namespace Engine;

/// <summary>Two overlapping shapes, the earlier-registered one first; the key orders contacts.</summary>
internal readonly struct Contact : IComparable<Contact>
{
    public readonly Collider2D A;
    public readonly Collider2D B;
    public readonly long Key;

    public Contact(Collider2D x, Collider2D y)
    {
        (A, B) = x.Sequence < y.Sequence ? (x, y) : (y, x);
        Key = ((long)A.Sequence << 32) | (uint)B.Sequence;
    }

    public bool Involves(Collider2D c) => A == c || B == c;

    public int CompareTo(Contact other) => Key.CompareTo(other.Key);
}

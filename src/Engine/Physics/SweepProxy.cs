namespace Engine;

/// <summary>A shape's state for one step of the broad phase.</summary>
internal struct SweepProxy
{
    public Collider2D Collider;
    public RoundedBox Shape;
    public float Min, Max;
    public int Layer;
}

namespace Engine;

/// <summary>A shape's extent along the sweep axis for one step of the broad phase.</summary>
internal struct SweepProxy
{
    public Collider2D Collider;
    public float Min, Max;
}

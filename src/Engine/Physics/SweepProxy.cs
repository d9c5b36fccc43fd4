namespace Engine;

/// <summary>
/// A shape's world state and extent along the sweep axis for one step of the broad phase, with what
/// the pair test needs of its collider, so testing a pair reads only the proxies.
/// </summary>
internal struct SweepProxy
{
    public Collider2D Collider;
    public GameObject Owner;
    public RoundedBox Shape;
    public float Min, Max;
    public int Sequence;
    public bool Trigger, Renewed;
}

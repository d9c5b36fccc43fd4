namespace Engine.Tests.Physics;

/// <summary>Counts trigger calls without allocating, for the allocation checks.</summary>
public sealed class TriggerCounter : Component
{
    public static int Total { get; private set; }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Total++;
    protected internal override void OnTriggerExit2D(Collider2D other) => Total++;
}

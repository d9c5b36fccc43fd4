namespace Engine;

/// <summary>Placeholder: the trigger-physics module replaces this file.</summary>
public sealed class Physics2D
{
    internal void Add(Collider2D c) { }
    internal void OnColliderDisabled(Collider2D c) { }
    internal void Step() { }
}

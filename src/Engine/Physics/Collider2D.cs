namespace Engine;

/// <summary>Placeholder: the trigger-physics module replaces this file.</summary>
public abstract class Collider2D : Component
{
}

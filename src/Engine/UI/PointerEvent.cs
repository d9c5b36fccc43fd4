using System.Numerics;

namespace Engine;

/// <summary>
/// What a pointer handler is told: positions in screen pixels (origin lower-left). One instance is
/// reused for every call, so handlers copy what they want to keep.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The object that took the press, if any.</summary>
    public GameObject? Pressed { get; internal set; }
    public bool IsDragging { get; internal set; }
}

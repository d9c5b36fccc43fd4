using System.Numerics;

namespace Engine;

/// <summary>
/// The primary pointer and the keyboard as seen this frame. Positions are screen pixels with the origin
/// at the lower-left corner. Backends feed it before each frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> pressed = new();
    private bool held, heldLastFrame;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld => held;
    public bool PointerDown => held && !heldLastFrame;
    public bool PointerUp => !held && heldLastFrame;

    /// <summary>Sets the pointer for the coming frame; edges follow from the previous frame's state.</summary>
    public void SetPointer(Vector2 position, bool isHeld)
    {
        PointerPosition = position;
        held = isHeld;
    }

    public void PressKey(Key key) => pressed.Add(key);

    public bool KeyDown(Key key) => pressed.Contains(key);

    internal void EndFrame()
    {
        heldLastFrame = held;
        pressed.Clear();
    }
}

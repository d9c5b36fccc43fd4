using System.Numerics;

namespace Engine.Tests.Headless;

/// <summary>Notes what game code sees of the pointer and keyboard in each frame.</summary>
public sealed class PointerProbe : Component
{
    public readonly List<(int Frame, Vector2 Position, bool Down, bool Held, bool Up, bool Space)> Frames = new();

    protected internal override void Update() =>
        Frames.Add((Time.frameCount, Input.mousePosition, Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), Input.GetKeyDown(Engine.Key.Space)));
}

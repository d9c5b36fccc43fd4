using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The mouse and keyboard into the engine: the left button is the primary pointer, mapped through the
/// picture box. Pointers pass in canvas units (origin top-left, y down), as scripts give them.
/// </summary>
internal static class DesktopInput
{
    /// <summary>The mouse in canvas units and whether the left button is down.</summary>
    public static (Vector2 Pointer, bool Held) Pointer(Letterbox box)
    {
        var m = Raylib.GetMousePosition();
        var screen = box.WindowToScreen(m.X, m.Y);
        float k = box.Height / Canvas.ReferenceHeight;
        return (new Vector2(screen.X / k, (box.Height - screen.Y) / k), Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    /// <summary>Adds this frame's key presses to the list; true when F12 (save a screenshot) was among them.</summary>
    public static bool Keys(List<Key> pressed)
    {
        bool shot = false;
        foreach (var (key, rl) in KeyMap.Keys)
        {
            if (!Raylib.IsKeyPressed(rl)) continue;
            pressed.Add(key);
            shot |= key == Key.F12;
        }
        return shot;
    }

    /// <summary>Gives the engine a frame's pointer (canvas units) in its screen pixels, and the keys.</summary>
    public static void Feed(InputState input, Vector2 pointer, bool held, List<Key> keys, Letterbox box)
    {
        float k = box.Height / Canvas.ReferenceHeight;
        input.SetPointer(new Vector2(pointer.X * k, box.Height - pointer.Y * k), held);
        foreach (var key in keys) input.PressKey(key);
    }
}

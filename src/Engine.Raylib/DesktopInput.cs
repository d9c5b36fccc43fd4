using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The mouse and keyboard into the engine: the left button is the primary pointer, mapped through the picture box.</summary>
internal static class DesktopInput
{
    public static void Pointer(InputState input, Letterbox box)
    {
        var m = Raylib.GetMousePosition();
        input.SetPointer(box.WindowToScreen(m.X, m.Y), Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    /// <summary>Passes this frame's key presses on; true when F12 (save a screenshot) was among them.</summary>
    public static bool Keys(InputState input)
    {
        bool shot = false;
        foreach (var (key, rl) in KeyMap.Keys)
        {
            if (!Raylib.IsKeyPressed(rl)) continue;
            input.PressKey(key);
            shot |= key == Key.F12;
        }
        return shot;
    }

    /// <summary>A script's pointer (canvas units, origin top-left, y down) in engine screen pixels.</summary>
    public static void Scripted(InputState input, ScriptPlayer script, Letterbox box)
    {
        float k = box.Height / Canvas.ReferenceHeight;
        input.SetPointer(new Vector2(script.Pointer.X * k, box.Height - script.Pointer.Y * k), script.Held);
        if (script.KeyThisFrame != Key.None) input.PressKey(script.KeyThisFrame);
    }
}

using System.Numerics;

namespace Engine;

/// <summary>Static view of the pointer and keyboard for game code. Button 0 is the primary pointer.</summary>
public static class Input
{
    private static InputState S => Runtime.Current.Input;

    public static Vector2 mousePosition => S.PointerPosition;
    public static bool GetMouseButtonDown(int button) => button == 0 && S.PointerDown;
    public static bool GetMouseButton(int button) => button == 0 && S.PointerHeld;
    public static bool GetMouseButtonUp(int button) => button == 0 && S.PointerUp;
    public static bool GetKeyDown(Key key) => S.KeyDown(key);
}

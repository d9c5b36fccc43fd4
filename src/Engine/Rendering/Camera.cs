using System.Numerics;

namespace Engine;

/// <summary>
/// Orthographic world camera. The view is 2 × orthographic size high, as wide as the screen's aspect
/// gives, centred on the camera's position. Screen points are pixels from the lower-left corner.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The first shown camera, which draws the world.</summary>
    public static Camera? main => Runtime.Current.Objects.FindFirst<Camera>();

    private static ScreenState ScreenSize => Runtime.Current.Screen;

    public float HalfHeight => OrthographicSize;
    public float HalfWidth => OrthographicSize * ScreenSize.Aspect;

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = Transform.Position;
        return new Vector3((world.X - c.X) / (2 * HalfWidth) + 0.5f, (world.Y - c.Y) / (2 * HalfHeight) + 0.5f, world.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var c = Transform.Position;
        return new Vector3(c.X + (viewport.X - 0.5f) * 2 * HalfWidth, c.Y + (viewport.Y - 0.5f) * 2 * HalfHeight, viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * ScreenSize.Width, v.Y * ScreenSize.Height, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / ScreenSize.Width, screen.Y / ScreenSize.Height, screen.Z));
}

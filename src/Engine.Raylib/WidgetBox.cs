using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>A widget's rectangle in window pixels: centre, size, and its turn in degrees (anticlockwise).</summary>
internal readonly record struct WidgetBox(Vector2 Centre, Vector2 Size, float Rotation)
{
    public Rectangle Bounds => new(Centre.X - Size.X * 0.5f, Centre.Y - Size.Y * 0.5f, Size.X, Size.Y);

    /// <summary>The rectangle of a widget, given the canvas root's inverse so nested canvases work too.</summary>
    public static WidgetBox Of(RectTransform rt, Matrix4x4 worldToCanvas, FrameBox frame)
    {
        var r = rt.Rect;
        var centre = Vector3.Transform(rt.TransformPoint(new Vector3(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f, 0)), worldToCanvas);
        var s = rt.LossyScale;
        float k = frame.CanvasScale;
        return new WidgetBox(frame.ToWindow(new Vector2(centre.X, centre.Y), k),
            new Vector2(r.Width * MathF.Abs(s.X) * k, r.Height * MathF.Abs(s.Y) * k), rt.Rotation);
    }
}

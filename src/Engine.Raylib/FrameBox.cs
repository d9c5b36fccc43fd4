using System.Numerics;

namespace Engine.RaylibBackend;

/// <summary>The game picture in the window this frame, and the conversions from canvas and world units to window pixels.</summary>
internal readonly struct FrameBox(Letterbox box, int windowHeight)
{
    public Letterbox Box { get; } = box;

    /// <summary>Window pixels per canvas unit.</summary>
    public float CanvasScale => Box.Height / Canvas.ReferenceHeight;

    public Vector2 Centre => new(Box.X + Box.Width * 0.5f, Box.Y + Box.Height * 0.5f);

    /// <summary>A point with y up around the picture's centre (canvas space, or world space relative to the camera) to window pixels.</summary>
    public Vector2 ToWindow(Vector2 p, float scale) => new(Centre.X + p.X * scale, Centre.Y - p.Y * scale);

    /// <summary>The picture in framebuffer pixels from the lower-left corner, as shaders see gl_FragCoord.</summary>
    public Vector4 ShaderBox => new(Box.X, windowHeight - Box.Y - Box.Height, Box.Width, Box.Height);
}

using System.Numerics;

namespace Engine.RaylibBackend;

/// <summary>The game picture in the window this frame, and the conversions from canvas and world units to window pixels.</summary>
internal readonly struct FrameBox(Letterbox box, int windowWidth, int windowHeight, bool sharp)
{
    public Letterbox Box { get; } = box;

    /// <summary>A frame to be saved as a picture: every text in its own look, none stood in for while it moves.</summary>
    public bool Sharp { get; } = sharp;

    /// <summary>Window pixels per canvas unit.</summary>
    public float CanvasScale => Box.Height / Canvas.ReferenceHeight;

    public Vector2 Centre => new(Box.X + Box.Width * 0.5f, Box.Y + Box.Height * 0.5f);

    /// <summary>A point with y up around the picture's centre (canvas space, or world space relative to the camera) to window pixels.</summary>
    public Vector2 ToWindow(Vector2 p, float scale) => new(Centre.X + p.X * scale, Centre.Y - p.Y * scale);

    /// <summary>
    /// Whether a quad at <paramref name="at"/> of <paramref name="size"/>, turned any way about its pivot, may
    /// reach into the window: a circle round the pivot holding every corner, against the window's edges.
    /// </summary>
    public bool MayShow(Vector2 at, Vector2 size, Vector2 pivot)
    {
        float reach = (MathF.Abs(pivot.X) + MathF.Abs(1 - pivot.X)) * size.X + (MathF.Abs(pivot.Y) + MathF.Abs(1 - pivot.Y)) * size.Y;
        return at.X + reach >= 0 && at.X - reach <= windowWidth && at.Y + reach >= 0 && at.Y - reach <= windowHeight;
    }

    /// <summary>The picture in framebuffer pixels from the lower-left corner, as shaders see gl_FragCoord.</summary>
    public Vector4 ShaderBox => new(Box.X, windowHeight - Box.Y - Box.Height, Box.Width, Box.Height);
}

namespace Engine;

/// <summary>
/// Where the portrait game picture sits in a window of any shape: the whole window while its aspect
/// (width / height) stays within the allowed range, else the largest box of the nearest allowed aspect,
/// centred, with bars beside or above and below it. Coordinates are window pixels from the top-left.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float MinAspect = 0.45f;
    public const float MaxAspect = 0.75f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        float aspect = (float)w / h;
        if (aspect > MaxAspect)
        {
            int boxW = Math.Max(1, (int)MathF.Round(h * MaxAspect));
            return new Letterbox((w - boxW) / 2, 0, boxW, h);
        }
        if (aspect < MinAspect)
        {
            int boxH = Math.Max(1, (int)MathF.Round(w / MinAspect));
            return new Letterbox(0, (h - boxH) / 2, w, boxH);
        }
        return new Letterbox(0, 0, w, h);
    }

    /// <summary>A window point to engine screen pixels: inside the box, origin at its lower-left corner.</summary>
    public System.Numerics.Vector2 WindowToScreen(float x, float y) => new(x - X, Height - (y - Y));

    /// <summary>Engine screen pixels back to a window point.</summary>
    public System.Numerics.Vector2 ScreenToWindow(float x, float y) => new(X + x, Y + Height - y);
}

namespace Engine;

/// <summary>The drawable area in pixels (the letterboxed game picture on the desktop).</summary>
public sealed class ScreenState
{
    public int Width { get; set; } = 1080;
    public int Height { get; set; } = 1920;
    public float Aspect => Height == 0 ? 1 : (float)Width / Height;
}

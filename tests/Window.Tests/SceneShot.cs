using System.Numerics;
using Engine;
using Engine.RaylibBackend;

namespace Window.Tests;

/// <summary>One run of the test scene in a window of the given size, saved as a screenshot by a script.</summary>
public abstract class SceneShot : IDisposable
{
    private readonly TempFolder folder = new();

    protected SceneShot(int width, int height)
    {
        File.WriteAllText(folder.File("shot.txt"), "# let the first frames settle\nwait 0.2\nshot scene.png\nquit\n");
        Run = DesktopRun.TestSceneInWindow(folder.Path, "--window", $"{width}x{height}", "--data", folder.File("data"),
            "--shots", folder.File("shots"), "--script", folder.File("shot.txt"));
        var path = folder.File("shots/scene.png");
        Image = File.Exists(path) ? PngImage.Load(path) : null;
        Box = Letterbox.Fit(width, height);
    }

    public DesktopRun Run { get; }
    public PngImage? Image { get; }
    public Letterbox Box { get; }

    /// <summary>The screenshot pixel under a canvas point (origin centre, y up).</summary>
    public (byte R, byte G, byte B, byte A) At(Vector2 canvas)
    {
        var (x, y) = ToPixel(canvas);
        return Image![x, y];
    }

    public (int X, int Y) ToPixel(Vector2 canvas)
    {
        float k = Box.Height / Canvas.ReferenceHeight;
        return ((int)(Box.X + Box.Width / 2f + canvas.X * k), (int)(Box.Y + Box.Height / 2f - canvas.Y * k));
    }

    /// <summary>Pixels inside a canvas rectangle close to a colour.</summary>
    public int Count((Vector2 Centre, Vector2 Size) area, Color colour, int tolerance = 60)
    {
        var (x0, y0) = ToPixel(area.Centre + new Vector2(-area.Size.X, area.Size.Y) / 2);
        var (x1, y1) = ToPixel(area.Centre + new Vector2(area.Size.X, -area.Size.Y) / 2);
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (Near(Image![x, y], colour, tolerance)) n++;
        return n;
    }

    public static bool Near((byte R, byte G, byte B, byte A) p, Color c, int tolerance = 12) =>
        Math.Abs(p.R - c.R * 255) <= tolerance && Math.Abs(p.G - c.G * 255) <= tolerance && Math.Abs(p.B - c.B * 255) <= tolerance;

    public void Dispose() => folder.Dispose();
}

public sealed class PortraitShot() : SceneShot(540, 960);

public sealed class LandscapeShot() : SceneShot(960, 540);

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
        // The first frame draws every text glyph by glyph; by the later one those that stayed are kept pictures.
        File.WriteAllText(folder.File("shot.txt"), "shot first.png\n# let the first frames settle\nwait 0.2\nshot scene.png\nquit\n");
        Run = DesktopRun.TestSceneInWindow(folder.Path, "--window", $"{width}x{height}", "--data", folder.File("data"),
            "--shots", folder.File("shots"), "--script", folder.File("shot.txt"));
        Image = Load("scene.png");
        First = Load("first.png");
        Box = Letterbox.Fit(width, height);
    }

    public DesktopRun Run { get; }
    /// <summary>The picture a while after the start.</summary>
    public PngImage? Image { get; }
    /// <summary>The first frame's picture.</summary>
    public PngImage? First { get; }
    public Letterbox Box { get; }

    private PngImage? Load(string name) => File.Exists(folder.File("shots/" + name)) ? PngImage.Load(folder.File("shots/" + name)) : null;

    /// <summary>The screenshot pixel under a canvas point (origin centre, y up).</summary>
    public (byte R, byte G, byte B, byte A) At(Vector2 canvas)
    {
        var (x, y) = ToPixel(canvas);
        return Image![x, y];
    }

    public (int X, int Y) ToPixel(Vector2 canvas)
    {
        // Height alone sets the scale. In a 540 × 960 window k is 0.5, so canvas (100, 100) lands
        // on pixel (320, 430); y is subtracted because pixel rows run downwards.
        float k = Box.Height / Canvas.ReferenceHeight;
        return ((int)(Box.X + Box.Width / 2f + canvas.X * k), (int)(Box.Y + Box.Height / 2f - canvas.Y * k));
    }

    /// <summary>Pixels inside a canvas rectangle close to a colour.</summary>
    public int Count((Vector2 Centre, Vector2 Size) area, Color colour, int tolerance = 60) =>
        Pixels(area).Count(p => Near(Image![p.X, p.Y], colour, tolerance));

    /// <summary>Pixels inside a canvas rectangle that differ between the first frame and the later one.</summary>
    public int Changed((Vector2 Centre, Vector2 Size) area, int tolerance) =>
        Pixels(area).Count(p => !Near(Image![p.X, p.Y], Colour(First![p.X, p.Y]), tolerance));

    /// <summary>The screenshot pixels inside a canvas rectangle.</summary>
    public IEnumerable<(int X, int Y)> Pixels((Vector2 Centre, Vector2 Size) area)
    {
        var (x0, y0) = ToPixel(area.Centre + new Vector2(-area.Size.X, area.Size.Y) / 2);
        var (x1, y1) = ToPixel(area.Centre + new Vector2(area.Size.X, -area.Size.Y) / 2);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) yield return (x, y);
    }

    /// <summary>A screenshot pixel as a colour, to compare with <see cref="Near"/>.</summary>
    public static Color Colour((byte R, byte G, byte B, byte A) p) => new(p.R / 255f, p.G / 255f, p.B / 255f);

    /// <summary>
    /// Colour channels run from 0 to 1, hence the 255. Alpha is not compared.
    /// </summary>
    public static bool Near((byte R, byte G, byte B, byte A) p, Color c, int tolerance = 12) =>
        Math.Abs(p.R - c.R * 255) <= tolerance && Math.Abs(p.G - c.G * 255) <= tolerance && Math.Abs(p.B - c.B * 255) <= tolerance;

    public void Dispose() => folder.Dispose();
}

public sealed class PortraitShot() : SceneShot(540, 960);

public sealed class LandscapeShot() : SceneShot(960, 540);

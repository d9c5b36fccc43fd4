using Engine;

namespace Window.Tests;

/// <summary>
/// One screenshot of a scripted session, looked at in the script's own units: the 1080 × 1920 canvas,
/// origin top-left, y down, whatever the window's size (the window keeps the canvas' 9:16 shape).
/// </summary>
public sealed class SessionShot(string name, PngImage image)
{
    public string Name { get; } = name;
    public PngImage Image { get; } = image;

    private float Scale => Image.Height / Canvas.ReferenceHeight;

    public (byte R, byte G, byte B, byte A) At(float x, float y) =>
        Image[Math.Clamp((int)(x * Scale), 0, Image.Width - 1), Math.Clamp((int)(y * Scale), 0, Image.Height - 1)];

    public bool IsNear(float x, float y, Color colour, int tolerance = 40) => SceneShot.Near(At(x, y), colour, tolerance);

    /// <summary>Pixels close to a colour in the canvas rectangle from (x0, y0) to (x1, y1).</summary>
    public int Count(float x0, float y0, float x1, float y1, Color colour, int tolerance = 40) =>
        Pixels(x0, y0, x1, y1).Count(p => SceneShot.Near(p, colour, tolerance));

    /// <summary>Pixels in the rectangle that differ clearly between this shot and another of the same size.</summary>
    public int Differences(SessionShot other, float x0, float y0, float x1, float y1, int tolerance = 40) =>
        Pixels(x0, y0, x1, y1).Zip(other.Pixels(x0, y0, x1, y1)).Count(p => !SceneShot.Near(p.First, SceneShot.Colour(p.Second), tolerance));

    /// <summary>Distinct colours on a coarse grid over the whole picture: a blank picture has only a few.</summary>
    public int ColourCount()
    {
        var colours = new HashSet<(byte, byte, byte, byte)>();
        for (int y = 0; y < Image.Height; y += 7)
            for (int x = 0; x < Image.Width; x += 7) colours.Add(Image[x, y]);
        return colours.Count;
    }

    /// <summary>Separate runs of columns holding ink of a colour: roughly one per glyph of a line of text.</summary>
    public int InkGroups(float x0, float y0, float x1, float y1, Color ink, int tolerance = 60)
    {
        int groups = 0;
        bool inGroup = false;
        for (int x = (int)(x0 * Scale); x < (int)(x1 * Scale); x++)
        {
            bool any = false;
            for (int y = (int)(y0 * Scale); y < (int)(y1 * Scale) && !any; y++) any = SceneShot.Near(Image[x, y], ink, tolerance);
            if (any && !inGroup) groups++;
            inGroup = any;
        }
        return groups;
    }

    private IEnumerable<(byte R, byte G, byte B, byte A)> Pixels(float x0, float y0, float x1, float y1)
    {
        for (int y = (int)(y0 * Scale); y < (int)(y1 * Scale); y++)
            for (int x = (int)(x0 * Scale); x < (int)(x1 * Scale); x++) yield return Image[x, y];
    }

}

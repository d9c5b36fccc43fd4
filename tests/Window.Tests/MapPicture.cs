using System.Numerics;
using System.Text.Json;

namespace Window.Tests;

/// <summary>A map's ground picture as the program packs it (assets/sprites), read back to tell what a point of the field should show.</summary>
public sealed class MapPicture
{
    private readonly PngImage page;
    private readonly int left, top, width, height, ppu;

    private MapPicture(PngImage page, int left, int top, int width, int height, int ppu) =>
        (this.page, this.left, this.top, this.width, this.height, this.ppu) = (page, left, top, width, height, ppu);

    public static MapPicture Load(string sprite)
    {
        var folder = Path.Combine(FieldShot.AssetsFolder, "sprites");
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "atlas.json")));
        var s = doc.RootElement.GetProperty("sprites").GetProperty(sprite);
        return new MapPicture(PngImage.Load(Path.Combine(folder, s.GetProperty("texture").GetString()!)),
            s.GetProperty("x").GetInt32(), s.GetProperty("y").GetInt32(), s.GetProperty("w").GetInt32(), s.GetProperty("h").GetInt32(),
            s.GetProperty("ppu").GetInt32());
    }

    /// <summary>
    /// The pixel is the picture at that world point: near one of the picture's texels round it, which
    /// allows for the smoothing of the scaled drawing.
    /// </summary>
    public bool Shows(Vector2 world, (byte R, byte G, byte B, byte A) pixel, int tolerance)
    {
        int u = (int)(width / 2f + world.X * ppu), v = (int)(height / 2f - world.Y * ppu);
        for (int dv = -1; dv <= 1; dv++)
            for (int du = -1; du <= 1; du++)
            {
                var t = page[left + Math.Clamp(u + du, 0, width - 1), top + Math.Clamp(v + dv, 0, height - 1)];
                if (Math.Abs(t.R - pixel.R) <= tolerance && Math.Abs(t.G - pixel.G) <= tolerance && Math.Abs(t.B - pixel.B) <= tolerance) return true;
            }
        return false;
    }
}

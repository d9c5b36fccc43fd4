using ArtGen.Raster;

namespace ArtGen.Art;

/// <summary>
/// One finished sprite: its pixels, its pivot (0..1, y from the bottom), pixels per world unit
/// and nine-slice borders (left, bottom, right, top) in pixels.
/// </summary>
public sealed record SpriteArt(string Name, Canvas Pixels, float PivotX, float PivotY, int Ppu, int[] Border)
{
    public const int WorldPpu = 200;
    public const int InterfacePpu = 100;

    /// <summary>World art is drawn at twice its shown size.</summary>
    public const float WorldScale = 2f;

    public static SpriteArt World(string name, int w, int h, float pivotX, float pivotY, Action<Painter> draw) =>
        Make(name, w, h, pivotX, pivotY, WorldScale, WorldPpu, [0, 0, 0, 0], draw);

    public static SpriteArt Interface(string name, int w, int h, Action<Painter> draw, int slice = 0) =>
        Make(name, w, h, 0.5f, 0.5f, 1f, InterfacePpu, [slice, slice, slice, slice], draw);

    public static SpriteArt Make(string name, int w, int h, float pivotX, float pivotY, float scale, int ppu, int[] border, Action<Painter> draw)
    {
        var canvas = new Canvas((int)MathF.Ceiling(w * scale), (int)MathF.Ceiling(h * scale));
        draw(new Painter(canvas, scale));
        return new SpriteArt(name, canvas, pivotX, pivotY, ppu, border);
    }
}

using ArtGen.Art.Monsters;
using ArtGen.Layout;
using ArtGen.Raster;

namespace ArtGen.Art.World;

/// <summary>The home screen's picture of a map: its background in miniature with decorations, a monster, and a gold frame.</summary>
public static class MapCard
{
    public const int W = 420;
    public const int H = 560;

    private const float Zoom = (W - 40) / 1080f;
    /// <summary>The card shows the 9:16 field round the lands, the middle of the map picture.</summary>
    private const float FieldCentreX = MapBackground.W / 2f;
    private const float FieldCentreY = 1030f;

    public static void Draw(Painter p, MapLayout map, Ground g)
    {
        var frame = new RoundRect(10, 10, W - 10, H - 10, 30);
        p.Part(new Grown(frame, 2), Palette.Gold, 4);
        var inner = new Canvas((int)MathF.Ceiling((W - 40) * Scale(p)), (int)MathF.Ceiling((H - 40) * Scale(p)));
        var ip = new Painter(inner, Scale(p));
        var view = ip.Moved((W - 40) / 2f - FieldCentreX * Zoom, (H - 40) / 2f - FieldCentreY * Zoom).Scaled(Zoom, 0, 0);
        MapBackground.Draw(view, map, g);
        foreach (var d in map.Decorations)
        {
            var (x, y) = WorldLayout.ToPixel(d.X, d.Y);
            var (shape, snowy) = DecorationShape.Find(d.Sprite);
            shape.DrawAtBase(view.Moved(x, y).Scaled(d.Scale, 0, 0), snowy);
        }
        var (mx, my) = WorldLayout.ToPixel(map.Paths[0].Points[2].X * 0.6f, map.Paths[0].Points[2].Y);
        MonsterSprites.Figure(view.Moved(mx, my + 12), MonsterKinds.All[map.Name == "Map1" ? 0 : 22]);
        Mask(inner, Scale(p));
        p.Canvas.Stamp(inner, (int)(20 * Scale(p)), (int)(20 * Scale(p)));
        p.Fill(new Cut(new RoundRect(16, 16, W - 16, H - 16, 26), new RoundRect(22, 22, W - 22, H - 22, 22)), Palette.Navy);
    }

    /// <summary>
    /// Recovers the drawing scale from the canvas, which must therefore be exactly one card wide.
    /// </summary>
    private static float Scale(Painter p) => p.Canvas.Width / (float)W;

    /// <summary>Clears the corners so the picture has the frame's rounded shape.</summary>
    private static void Mask(Canvas c, float scale)
    {
        var hole = new Canvas(c.Width, c.Height);
        new Painter(hole, scale).Fill(new RoundRect(0, 0, W - 40, H - 40, 20), Rgba.White);
        c.KeepWhere(hole);
    }
}

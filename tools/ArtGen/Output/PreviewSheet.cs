/*
 * Stamps the scenes in a row at the top and the sprites in a grid below the tallest one. Each
 * sprite goes through Shrink, which takes every output pixel from Average, and lands on a
 * checkerboard that shows through its transparent parts.
 */
using ArtGen.Art;
using ArtGen.Raster;

namespace ArtGen.Output;

/// <summary>A contact sheet of every sprite, each shrunk into a cell over a checkerboard.</summary>
public static class PreviewSheet
{
    private const int Cell = 128;
    private const int Columns = 16;

    /// <summary>The scenes side by side across the top, then every sprite in a grid.</summary>
    public static Canvas Build(IReadOnlyList<Canvas> scenes, IReadOnlyList<SpriteArt> sprites)
    {
        // Max throws on an empty list, and Program passes no scenes when it runs with --only.
        var top = scenes.Count == 0 ? 0 : scenes.Max(s => s.Height);
        // Rounds up, so 17 sprites take 2 rows.
        var rows = (sprites.Count + Columns - 1) / Columns;
        // The width is fixed at 16 × 128 = 2048; Stamp drops scene pixels beyond it.
        var sheet = new Canvas(Columns * Cell, top + rows * Cell);
        var x = 0;
        foreach (var scene in scenes)
        {
            sheet.Stamp(scene, x, 0);
            x += scene.Width;
        }
        for (var i = 0; i < sprites.Count; i++)
        {
            var x0 = i % Columns * Cell;
            var y0 = top + i / Columns * Cell;
            Checker(sheet, x0, y0);
            // Shrinking to 120 and shifting by 4 leaves a 4-pixel checkerboard margin.
            sheet.Stamp(Shrink(sprites[i].Pixels, Cell - 8), x0 + 4, y0 + 4);
        }
        return sheet;
    }

    private static void Checker(Canvas sheet, int x0, int y0)
    {
        for (var y = 0; y < Cell; y++)
        {
            for (var x = 0; x < Cell; x++)
            {
                var light = ((x / 16) + (y / 16)) % 2 == 0;
                sheet.Blend(x0 + x, y0 + y, light ? Rgba.Hex("#8E9AAF") : Rgba.Hex("#7A869B"), 1f);
            }
        }
    }

    /// <summary>Box-filtered copy that fits in a size × size square, centred.</summary>
    private static Canvas Shrink(Canvas src, int size)
    {
        // Never below 1, so small sprites keep their size. A 480×240 sprite in a 120 square gives
        // f = 4 and a 120×60 copy.
        var f = MathF.Max(1f, MathF.Max(src.Width, src.Height) / (float)size);
        var w = (int)(src.Width / f);
        var h = (int)(src.Height / f);
        var dst = new Canvas(size, size);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var (r, g, b, a) = Average(src, (int)(x * f), (int)(y * f), Math.Max(1, (int)f));
                // Average returns premultiplied colour while Blend expects straight colour, hence
                // the division by a; this test keeps it from dividing by zero.
                if (a > 0f)
                {
                    dst.Blend(x + (size - w) / 2, y + (size - h) / 2, new Rgba(r / a, g / a, b / a), a);
                }
            }
        }
        return dst;
    }

    private static (float, float, float, float) Average(Canvas src, int x0, int y0, int n)
    {
        float r = 0, g = 0, b = 0, a = 0;
        var count = 0;
        // The box is clipped at the source's edge and count holds only the pixels read, so edge
        // averages are not darkened. The start must lie inside the source, or count stays 0.
        for (var y = y0; y < Math.Min(src.Height, y0 + n); y++)
        {
            for (var x = x0; x < Math.Min(src.Width, x0 + n); x++)
            {
                var (pr, pg, pb, pa) = src.Premultiplied(x, y);
                r += pr;
                g += pg;
                b += pb;
                a += pa;
                count++;
            }
        }
        return (r / count, g / count, b / count, a / count);
    }
}

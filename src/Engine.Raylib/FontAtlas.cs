using System.Runtime.InteropServices;
using Raylib_cs;
using RImage = Raylib_cs.Image;

namespace Engine.RaylibBackend;

/// <summary>
/// Rasterises a font's glyphs and packs them into one texture in rows. raylib's own packing guesses
/// the atlas size and drops glyphs when a few wide (Chinese) ones do not fit; here the atlas grows to
/// whatever the glyphs need.
/// </summary>
internal static unsafe class FontAtlas
{
    /// <summary>Clear room around each glyph, so smooth scaling never reads a neighbour's edge.</summary>
    private const int Padding = 2;

    /// <summary>A font's glyphs laid out and drawn into pixels, ready to become a texture on the window's thread.</summary>
    public sealed class Raster
    {
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public byte[] Pixels = [];
        public int Width, Height, PixelSize, Count;
    }

    /// <summary>The work that needs no window, so fonts can be rasterised side by side; null when the file is not a font.</summary>
    public static Raster? Rasterise(byte[] file, int pixelSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        int count = codepoints.Length;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * count));
        int width = AtlasWidth(glyphs, count);
        int height = Place(glyphs, recs, count, width);
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < count; i++) Blit(glyphs[i].Image, recs[i], pixels, width);
        return new Raster { Glyphs = glyphs, Recs = recs, Pixels = pixels, Width = width, Height = height, PixelSize = pixelSize, Count = count };
    }

    /// <summary>Makes the font's own texture; on the window's thread.</summary>
    public static Font Upload(Raster r)
    {
        fixed (byte* p = r.Pixels)
        {
            var image = new RImage { Data = p, Width = r.Width, Height = r.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Of(r, Raylib.LoadTextureFromImage(image));
        }
    }

    /// <summary>The font drawing from a texture that holds its glyphs where its rectangles say.</summary>
    public static Font Of(Raster r, Texture2D texture) =>
        new() { BaseSize = r.PixelSize, GlyphCount = r.Count, GlyphPadding = Padding, Glyphs = r.Glyphs, Recs = r.Recs, Texture = texture };

    /// <summary>Lays the fonts' glyph blocks side by side in rows of <paramref name="width"/>; returns the height used.</summary>
    public static int Shelve(Raster?[] rasters, int width, (int X, int Y)[] corners)
    {
        int x = 0, y = 0, row = 0;
        for (int i = 0; i < rasters.Length; i++)
        {
            if (rasters[i] is not { } r) continue;
            if (x > 0 && x + r.Width > width) { x = 0; y += row; row = 0; }
            corners[i] = (x, y);
            x += r.Width;
            row = Math.Max(row, r.Height);
        }
        return y + row;
    }

    /// <summary>
    /// Copies the font's glyph block into a wider RGBA picture at (x, y), and moves its rectangles there in
    /// a texture where that picture starts <paramref name="top"/> rows down.
    /// </summary>
    public static void MoveInto(Raster r, byte* picture, int pictureWidth, int x, int y, int top)
    {
        for (int row = 0; row < r.Height; row++)
            r.Pixels.AsSpan(row * r.Width * 4, r.Width * 4).CopyTo(new Span<byte>(picture + ((long)(y + row) * pictureWidth + x) * 4, r.Width * 4));
        for (int i = 0; i < r.Count; i++) (r.Recs[i].X, r.Recs[i].Y) = (r.Recs[i].X + x, r.Recs[i].Y + y + top);
    }

    private static int AtlasWidth(GlyphInfo* glyphs, int count)
    {
        long area = 0;
        for (int i = 0; i < count; i++) area += (long)(glyphs[i].Image.Width + 2 * Padding) * (glyphs[i].Image.Height + 2 * Padding);
        int width = 256;
        while ((long)width * width < area * 2 && width < 8192) width *= 2;
        return width;
    }

    /// <summary>Lays the glyphs out in rows; returns the height used.</summary>
    private static int Place(GlyphInfo* glyphs, Rectangle* recs, int count, int width)
    {
        int x = 0, y = 0, row = 0;
        for (int i = 0; i < count; i++)
        {
            int w = glyphs[i].Image.Width + 2 * Padding, h = glyphs[i].Image.Height + 2 * Padding;
            if (x + w > width) { x = 0; y += row; row = 0; }
            recs[i] = new Rectangle(x + Padding, y + Padding, glyphs[i].Image.Width, glyphs[i].Image.Height);
            x += w;
            row = Math.Max(row, h);
        }
        return Math.Max(1, y + row);
    }

    /// <summary>Copies a glyph's coverage into the atlas as white with that alpha.</summary>
    private static void Blit(RImage glyph, Rectangle at, byte[] atlas, int atlasWidth)
    {
        if (glyph.Data == null) return;
        var coverage = new ReadOnlySpan<byte>(glyph.Data, glyph.Width * glyph.Height);
        for (int gy = 0; gy < glyph.Height; gy++)
            for (int gx = 0; gx < glyph.Width; gx++)
            {
                int o = (((int)at.Y + gy) * atlasWidth + (int)at.X + gx) * 4;
                atlas[o] = atlas[o + 1] = atlas[o + 2] = 255;
                atlas[o + 3] = coverage[gy * glyph.Width + gx];
            }
    }
}

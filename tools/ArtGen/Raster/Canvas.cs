/*
 * Stores four floats per pixel, row by row, with colour already multiplied by alpha; a new canvas
 * is fully transparent. Blend takes straight colour and multiplies it, Stamp and KeepWhere combine
 * canvases that are premultiplied already, and ToBytes divides alpha out again. Stamp clips to the
 * image, while Blend and Premultiplied need x and y inside it.
 */
namespace ArtGen.Raster;

/// <summary>A premultiplied RGBA float image.</summary>
public sealed class Canvas(int width, int height)
{
    /// <summary>
    /// Pixel (x, y) starts at (y * Width + x) * 4, so (3, 2) on a canvas 10 wide starts at 92.
    /// </summary>
    private readonly float[] px = new float[width * height * 4];

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Source-over blend of a straight colour with the given coverage.</summary>
    public void Blend(int x, int y, Rgba c, float coverage)
    {
        var a = c.A * coverage;
        if (a <= 0f)
        {
            return;
        }
        var i = (y * Width + x) * 4;
        // Half-covered white over opaque black gives colour 0.5 and alpha 0.5 + 0.5 = 1.
        var keep = 1f - a;
        px[i] = c.R * a + px[i] * keep;
        px[i + 1] = c.G * a + px[i + 1] * keep;
        px[i + 2] = c.B * a + px[i + 2] * keep;
        px[i + 3] = a + px[i + 3] * keep;
    }

    /// <summary>Copies another canvas with its top-left corner at (x, y), blending over what is there.</summary>
    public void Stamp(Canvas src, int x, int y)
    {
        for (var sy = 0; sy < src.Height; sy++)
        {
            for (var sx = 0; sx < src.Width; sx++)
            {
                var (r, g, b, a) = src.Premultiplied(sx, sy);
                var tx = x + sx;
                var ty = y + sy;
                // Without the x tests an overhanging pixel would land in a neighbouring row.
                if (a <= 0f || tx < 0 || ty < 0 || tx >= Width || ty >= Height)
                {
                    continue;
                }
                var i = (ty * Width + tx) * 4;
                var keep = 1f - a;
                // The source colour already contains its alpha; multiplying again would darken
                // soft edges.
                px[i] = r + px[i] * keep;
                px[i + 1] = g + px[i + 1] * keep;
                px[i + 2] = b + px[i + 2] * keep;
                px[i + 3] = a + px[i + 3] * keep;
            }
        }
    }

    /// <summary>Scales every pixel by the mask's coverage at the same place.</summary>
    public void KeepWhere(Canvas mask)
    {
        for (var i = 0; i < px.Length; i += 4)
        {
            // Only the mask's alpha counts. It must have this canvas's size, as both arrays share
            // one index.
            var a = mask.px[i + 3];
            px[i] *= a;
            px[i + 1] *= a;
            px[i + 2] *= a;
            px[i + 3] *= a;
        }
    }

    public (float R, float G, float B, float A) Premultiplied(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (px[i], px[i + 1], px[i + 2], px[i + 3]);
    }

    /// <summary>Straight 8-bit RGBA bytes, row by row.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < px.Length; i += 4)
        {
            var a = Math.Clamp(px[i + 3], 0f, 1f);
            // Clear pixels become black instead of dividing by zero. Red 0.25 at alpha 0.5 comes
            // back as 0.5, which is byte 128.
            var inv = a > 0f ? 1f / a : 0f;
            bytes[i] = ToByte(px[i] * inv);
            bytes[i + 1] = ToByte(px[i + 1] * inv);
            bytes[i + 2] = ToByte(px[i + 2] * inv);
            bytes[i + 3] = ToByte(a);
        }
        return bytes;
    }

    /// <summary>
    /// Clamped before the cast, since 256 would wrap to 0.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

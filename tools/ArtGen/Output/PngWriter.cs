/*
 * Turns a canvas into a PNG: the signature, an IHDR chunk, one IDAT chunk with the pixels filtered
 * and then compressed, and an empty IEND. The format requires this order.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using ArtGen.Raster;

namespace ArtGen.Output;

/// <summary>Writes 8-bit RGBA PNG files, every row Paeth-filtered.</summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static void Write(string path, Canvas canvas)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        file.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), canvas.Height);
        // Bit depth 8, then colour type 6 for RGBA; the three bytes left at 0 select the standard
        // compression and filtering, without interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Compress(Filter(canvas.ToBytes(), canvas.Width * 4)));
        Chunk(file, "IEND", []);
    }

    private static byte[] Filter(byte[] rgba, int stride)
    {
        var rows = rgba.Length / stride;
        // Each row gains a leading byte for its filter type, so a 2-pixel row takes 9 bytes
        // instead of 8.
        var output = new byte[rows * (stride + 1)];
        for (var y = 0; y < rows; y++)
        {
            var o = y * (stride + 1);
            output[o] = 4;
            for (var x = 0; x < stride; x++)
            {
                var i = y * stride + x;
                // Four bytes back is the same channel one pixel to the left; neighbours outside
                // the image count as 0.
                int left = x >= 4 ? rgba[i - 4] : 0;
                int up = y > 0 ? rgba[i - stride] : 0;
                int upLeft = x >= 4 && y > 0 ? rgba[i - stride - 4] : 0;
                // The cast wraps modulo 256, so 3 - 5 is stored as 254 and a decoder's wrapping
                // addition restores 3.
                output[o + 1 + x] = (byte)(rgba[i] - Paeth(left, up, upLeft));
            }
        }
        return output;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c: for 10, 20 and 12 the estimate is 18, so 20
        // wins. Ties go to a, then b, as decoders expect.
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] Compress(byte[] data)
    {
        using var memory = new MemoryStream();
        // Closed before ToArray, or the end of the compressed data would be missing.
        using (var z = new ZLibStream(memory, CompressionLevel.SmallestSize))
        {
            z.Write(data);
        }
        return memory.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The checksum covers type and data but not the length, so the type's CRC seeds the
        // data's.
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Compute(data, Crc32.Compute(typeBytes)));
        s.Write(word);
    }
}

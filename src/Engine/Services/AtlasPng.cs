using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>
/// Decodes the kind of PNG the atlas generator writes — 8-bit RGBA, not interlaced — with the runtime's
/// zlib and one pixel's four channels at a time, about twice as fast as the general decoders; the atlas is
/// the start's longest step. Other kinds of PNG are left to a general decoder.
/// </summary>
public static class AtlasPng
{
    private const int Channels = 4;
    private const int MaxSide = 16384;
    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The picture's size when it is a PNG this decoder reads; false for any other file.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        width = height = 0;
        if (file.Length < 33 || !file[..8].SequenceEqual(Signature) || !file[12..16].SequenceEqual("IHDR"u8)) return false;
        var header = file[16..29];
        width = BinaryPrimitives.ReadInt32BigEndian(header);
        height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        bool rgba8 = header[8] == 8 && header[9] == 6 && header[10] == 0 && header[11] == 0 && header[12] == 0;
        return rgba8 && width is > 0 and <= MaxSide && height is > 0 and <= MaxSide;
    }

    /// <summary>The pixels, row after row from the top, R G B A; the file must have passed <see cref="TryReadSize"/>.</summary>
    public static byte[] Decode(byte[] file)
    {
        if (!TryReadSize(file, out int width, out int height)) throw new InvalidDataException("not an 8-bit RGBA PNG");
        var pixels = GC.AllocateUninitializedArray<byte>(width * height * Channels);
        Decode(file, pixels);
        return pixels;
    }

    /// <summary>Decodes into memory of width × height × 4 bytes; a damaged file throws <see cref="InvalidDataException"/> or <see cref="EndOfStreamException"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe void Decode(byte[] file, Span<byte> pixels)
    {
        if (!TryReadSize(file, out int width, out int height)) throw new InvalidDataException("not an 8-bit RGBA PNG");
        int stride = width * Channels;
        if (pixels.Length < (long)stride * height) throw new ArgumentException("too little room for the pixels", nameof(pixels));
        using var zlib = new ZLibStream(ImageData(file), CompressionMode.Decompress);
        var row = new byte[stride + 1];
        fixed (byte* rowStart = row)
        fixed (byte* first = pixels)
        {
            for (int y = 0; y < height; y++)
            {
                zlib.ReadExactly(row);
                byte* line = first + (long)y * stride;
                Unfilter(rowStart[0], rowStart + 1, line, y > 0 ? line - stride : null, stride);
            }
        }
    }

    /// <summary>The IDAT chunks' contents, one zlib stream.</summary>
    private static MemoryStream ImageData(byte[] file)
    {
        var data = new MemoryStream();
        for (int at = 8; at + 12 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            if (length < 0 || at + 12L + length > file.Length) throw new InvalidDataException("a chunk runs past the end of the file");
            var type = file.AsSpan(at + 4, 4);
            if (type.SequenceEqual("IDAT"u8)) data.Write(file, at + 8, length);
            else if (type.SequenceEqual("IEND"u8)) break;
            at += 12 + length;
        }
        data.Position = 0;
        return data;
    }

    /// <summary>Undoes one row's filter; the row above is null for the first row, which reads it as zeros.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Unfilter(byte filter, byte* src, byte* dst, byte* up, int n)
    {
        if (up == null && filter is 2 or 4)
        {
            filter = filter == 2 ? (byte)0 : (byte)1; // with zeros above, Up copies and Paeth takes the left
        }
        switch (filter)
        {
            case 0:
                Buffer.MemoryCopy(src, dst, n, n);
                break;
            case 1:
                for (int x = 0; x < Channels; x++) dst[x] = src[x];
                for (int x = Channels; x < n; x++) dst[x] = (byte)(src[x] + dst[x - Channels]);
                break;
            case 2:
                for (int x = 0; x < n; x++) dst[x] = (byte)(src[x] + up[x]);
                break;
            case 3:
                for (int x = 0; x < Channels; x++) dst[x] = (byte)(src[x] + (Above(up, x) >> 1));
                for (int x = Channels; x < n; x++) dst[x] = (byte)(src[x] + ((dst[x - Channels] + Above(up, x)) >> 1));
                break;
            case 4:
                Paeth(src, dst, up, n);
                break;
            default:
                throw new InvalidDataException($"unknown row filter {filter}");
        }
    }

    private static unsafe int Above(byte* up, int x) => up == null ? 0 : up[x];

    /// <summary>The Paeth filter, one pixel at a time with its four channels side by side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Paeth(byte* src, byte* dst, byte* up, int n)
    {
        var left = Vector128<short>.Zero;
        var upLeft = Vector128<short>.Zero;
        var lowByte = Vector128.Create((short)0xFF);
        for (int x = 0; x < n; x += Channels)
        {
            var above = Pixel(up + x);
            var pa = Vector128.Abs(above - upLeft);
            var pb = Vector128.Abs(left - upLeft);
            var pc = Vector128.Abs(left + above - upLeft - upLeft);
            var takeLeft = Vector128.LessThanOrEqual(pa, pb) & Vector128.LessThanOrEqual(pa, pc);
            var takeAbove = Vector128.LessThanOrEqual(pb, pc);
            var predictor = Vector128.ConditionalSelect(takeLeft, left, Vector128.ConditionalSelect(takeAbove, above, upLeft));
            var value = (Pixel(src + x) + predictor) & lowByte;
            *(uint*)(dst + x) = Vector128.Narrow(value.AsUInt16(), value.AsUInt16()).AsUInt32().ToScalar();
            left = value;
            upLeft = above;
        }
    }

    private static unsafe Vector128<short> Pixel(byte* at) =>
        Vector128.WidenLower(Vector128.CreateScalar(Unsafe.ReadUnaligned<uint>(at)).AsByte()).AsInt16();
}

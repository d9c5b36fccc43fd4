/*
 * Checks AtlasPng.Decode and TryReadSize on small PNG files built in memory, and on one atlas page
 * from the repository. Picture supplies the pixels, and Png filters the rows, compresses them and
 * frames the result through Chunk, which adds a checksum from Crc. The tests then compare the
 * decoded bytes with the source pixels and with StbImageSharp's reading, or change the file and
 * expect a refusal. TryReadSize answers false for kinds AtlasPng leaves alone, while Decode throws
 * on damaged data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using StbImageSharp;

namespace Engine.Tests.Services;

public sealed class AtlasPngTests
{
    private const int Width = 7, Height = 6;

    /// <summary>Pixels that make every filter's predictor matter: gradients, noise and a transparent run.</summary>
    private static byte[] Picture()
    {
        // The fixed seed gives the same picture on each call, so a failure can be repeated.
        var random = new Random(5);
        var rgba = new byte[Width * Height * 4];
        // The cast keeps the low byte: i = 7 gives 259, stored as 3.
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i % 11 == 0 ? 0 : i % 3 == 0 ? random.Next(256) : i * 37);
        return rgba;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(-1)] // each row its own filter, in turn
    public void EveryRowFilterDecodesToTheSamePixelsAsTheGeneralDecoder(int filter)
    {
        var picture = Picture();
        // With -1 the six rows use filters 0, 1, 2, 3, 4, 0. Three IDAT chunks make the decoder
        // join the compressed stream across chunk borders.
        var file = Png(picture, Width, Height, y => filter >= 0 ? filter : y % 5, colourType: 6, idatParts: 3);

        Assert.True(AtlasPng.TryReadSize(file, out int width, out int height));
        Assert.Equal((Width, Height), (width, height));
        var decoded = AtlasPng.Decode(file);
        Assert.Equal(picture, decoded);
        // The first comparison relies on Png encoding correctly; this one has an independent
        // decoder confirm that the file means the same pixels.
        Assert.Equal(ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data, decoded);
    }

    [Fact]
    public void OtherKindsOfPngAreLeftToTheGeneralDecoder()
    {
        Assert.False(AtlasPng.TryReadSize(Png(new byte[Width * Height * 3], Width, Height, _ => 0, colourType: 2), out _, out _));
        Assert.False(AtlasPng.TryReadSize("not a picture at all, just some text"u8, out _, out _));
        var interlaced = Png(Picture(), Width, Height, _ => 0, colourType: 6);
        // Byte 28 is the interlace flag: 8 bytes of signature, 8 of chunk length and type, then
        // offset 12 in the header data.
        interlaced[28] = 1;
        Assert.False(AtlasPng.TryReadSize(interlaced, out _, out _));
    }

    [Fact]
    public void DamagedImageDataThrowsInsteadOfReturningWrongPixels()
    {
        var file = Png(Picture(), Width, Height, _ => 4, colourType: 6);
        // The last 30 bytes are the 12-byte IEND chunk, the IDAT checksum and 14 bytes of IDAT
        // data, so the declared IDAT length no longer fits.
        Assert.Throws<InvalidDataException>(() => AtlasPng.Decode(file[..(file.Length - 30)])); // a chunk runs past the end

        var rowShort = Png(Picture(), Width, Height - 1, _ => 4, colourType: 6);
        // Offset 20 holds the height. The header now promises 6 rows of 29 bytes, 174 in all, but
        // the stream unpacks to 145.
        BinaryPrimitives.WriteInt32BigEndian(rowShort.AsSpan(20), Height);
        Assert.Throws<EndOfStreamException>(() => AtlasPng.Decode(rowShort));

        var badFilter = Png(Picture(), Width, Height, y => y == 2 ? 9 : 0, colourType: 6);
        Assert.Throws<InvalidDataException>(() => AtlasPng.Decode(badFilter));
    }

    /// <summary>The game's own atlas page decodes exactly as the general decoder reads it.</summary>
    [Fact]
    public void TheShippedAtlasDecodesAsTheGeneralDecoderReadsIt()
    {
        // Climbs from the test binaries to the folder holding the solution file, so the tests must
        // run from inside the repository tree.
        var repo = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repo.FullName, "Gridwarden.slnx"))) repo = repo.Parent!;
        var path = Directory.GetFiles(Path.Combine(repo.FullName, "assets", "sprites"), "*.png").First();
        var file = File.ReadAllBytes(path);
        Assert.True(AtlasPng.TryReadSize(file, out _, out _));
        Assert.True(ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data.AsSpan().SequenceEqual(AtlasPng.Decode(file)));
    }

    /// <summary>A PNG of the given colour type with each row filtered as told, its data split over several IDAT chunks.</summary>
    private static byte[] Png(byte[] pixels, int width, int height, Func<int, int> filterOf, int colourType, int idatParts = 1)
    {
        int channels = colourType == 6 ? 4 : 3, stride = width * channels;
        var raw = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            int filter = filterOf(y);
            raw.WriteByte((byte)filter);
            for (int x = 0; x < stride; x++)
            {
                int at = y * stride + x;
                // Neighbours come from the unfiltered pixels: a is the same channel one pixel to
                // the left, b the one above, c the one above left. Those outside the picture count
                // as 0.
                int a = x >= channels ? pixels[at - channels] : 0, b = y > 0 ? pixels[at - stride] : 0;
                int c = x >= channels && y > 0 ? pixels[at - stride - channels] : 0;
                int predictor = filter switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c), _ => 0 };
                // The difference wraps modulo 256: pixel 3 with predictor 250 is stored as 9, and
                // 9 + 250 wraps back to 3.
                raw.WriteByte((byte)(pixels[at] - predictor));
            }
        }
        var zipped = new MemoryStream();
        // The zlib stream must be disposed before ToArray, since closing it writes the last block
        // and checksum; leaveOpen keeps the buffer usable.
        using (var z = new ZLibStream(zipped, CompressionLevel.Optimal, leaveOpen: true)) raw.WriteTo(z);
        var data = zipped.ToArray();

        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel. The last three header bytes stay 0: standard compression,
        // standard filtering, no interlacing.
        header[8] = 8;
        header[9] = (byte)colourType;
        Chunk(png, "IHDR", header);
        // Rounds up so that no byte is left over: 100 bytes in 3 parts gives 34, 34 and 32.
        int part = (data.Length + idatParts - 1) / idatParts;
        for (int at = 0; at < data.Length; at += part) Chunk(png, "IDAT", data.AsSpan(at, Math.Min(part, data.Length - at)));
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20, 15
        // the estimate is 15, so c wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        // The bitwise CRC-32 that PNG uses: start from all ones, shift right, invert at the end.
        uint crc = 0xFFFFFFFF;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }

    private static void Chunk(Stream png, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        var crc = new byte[4];
        // The checksum covers type and data but not the length, which itself counts the data
        // alone.
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc([.. typeBytes, .. data]));
        png.Write(crc);
    }
}

using System.Buffers.Binary;

namespace Engine.RaylibBackend;

/// <summary>
/// The vertical span (ascent minus descent, in ems) of a TrueType or OpenType file, from its head and
/// hhea tables. The rasteriser maps this span to the pixel size, so fonts with tall marks (Arabic)
/// come out smaller than Latin at the same size unless scaled by the ratio of spans.
/// </summary>
internal static class FontFileMetrics
{
    public static float Span(ReadOnlySpan<byte> file)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        int head = -1, hhea = -1;
        for (int i = 0; i < tables; i++)
        {
            var record = file.Slice(12 + i * 16, 16);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            if (record[..4].SequenceEqual("head"u8)) head = offset;
            else if (record[..4].SequenceEqual("hhea"u8)) hhea = offset;
        }
        if (head < 0 || hhea < 0) return 1f;
        float unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(head + 18)..]);
        int ascent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 4)..]);
        int descent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 6)..]);
        return unitsPerEm > 0 ? (ascent - descent) / unitsPerEm : 1f;
    }
}

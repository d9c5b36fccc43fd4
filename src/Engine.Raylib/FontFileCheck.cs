using System.Buffers.Binary;

namespace Engine.RaylibBackend;

/// <summary>
/// Checks that each packaged font is a whole TrueType or OpenType file before the window hands it to the
/// font rasteriser, which reads a damaged file past its end. A fault is a <see cref="ContentError"/>.
/// </summary>
public static class FontFileCheck
{
    private static readonly uint[] versions = [0x00010000, Tag("OTTO"), Tag("true")];
    private static readonly string[] needed = ["cmap", "head", "hhea", "hmtx"];

    public static void Run(IAssets assets)
    {
        foreach (var file in FontScript.Files)
        {
            var path = Path.Combine(assets.Root, file);
            if (File.Exists(path) && Problem(File.ReadAllBytes(path)) is { } problem) throw new ContentError(file, "", problem);
        }
    }

    /// <summary>What is wrong with the font's table directory, or null when it is whole.</summary>
    public static string? Problem(byte[] data)
    {
        if (data.Length < 12 || !versions.Contains(BinaryPrimitives.ReadUInt32BigEndian(data))) return "not a TrueType or OpenType font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        if (12 + 16L * tables > data.Length) return "the table directory is cut off";
        var found = new HashSet<string>();
        for (int i = 0; i < tables; i++)
        {
            var record = data.AsSpan(12 + 16 * i, 16);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            long end = (long)BinaryPrimitives.ReadUInt32BigEndian(record[8..]) + BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (end > data.Length) return $"the table '{tag}' runs past the end of the file";
            found.Add(tag);
        }
        var missing = needed.FirstOrDefault(t => !found.Contains(t));
        return missing == null ? null : $"has no '{missing}' table";
    }

    private static uint Tag(string t) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(t));
}

/*
 * Streams the packed sprites into one JSON object keyed by sprite name. The rectangle is in pixels
 * of the named page and leaves out the packer's padding.
 */
using System.Text.Json;

namespace ArtGen.Output;

/// <summary>Writes atlas.json: every sprite's page, rectangle, pivot, pixels per unit and nine-slice border.</summary>
public static class ManifestWriter
{
    /// <summary>
    /// Program names the page files through this too, which keeps the manifest and the PNGs in
    /// step.
    /// </summary>
    public static string PageName(int page) => $"atlas{page}.png";

    public static void Write(string path, IEnumerable<PackedSprite> sprites)
    {
        using var stream = File.Create(path);
        // Disposed before the stream, since using declarations unwind in reverse, so buffered JSON
        // is flushed while the file is still open.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteStartObject("sprites");
        // Ordinal order keeps the output independent of packing order and culture.
        foreach (var p in sprites.OrderBy(p => p.Art.Name, StringComparer.Ordinal))
        {
            json.WriteStartObject(p.Art.Name);
            json.WriteString("texture", PageName(p.Page));
            json.WriteNumber("x", p.X);
            json.WriteNumber("y", p.Y);
            json.WriteNumber("w", p.Art.Pixels.Width);
            json.WriteNumber("h", p.Art.Pixels.Height);
            json.WriteNumber("pivotX", MathF.Round(p.Art.PivotX, 4));
            json.WriteNumber("pivotY", MathF.Round(p.Art.PivotY, 4));
            json.WriteNumber("ppu", p.Art.Ppu);
            json.WriteStartArray("border");
            foreach (var b in p.Art.Border)
            {
                json.WriteNumberValue(b);
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.WriteEndObject();
    }
}

using System.Text;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The three packaged fonts, each rasterised once (<see cref="FontRasters"/>) with exactly the code points
/// the game's texts use. Their glyphs share the interface's atlas page when they fit under it
/// (<see cref="TextureCache.UploadWithGlyphs"/>), so a text never switches texture; otherwise each font
/// has a texture of its own.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const int BaseSize = 64;

    private readonly Font[] fonts = new Font[FontScript.Count];
    private readonly float[] scales = new float[FontScript.Count];
    private readonly HashSet<int>[] loaded = new HashSet<int>[FontScript.Count];
    private readonly HashSet<int> reported = new();
    private readonly bool shared;
    private readonly DevLog log;

    /// <summary>Uploads the rasterised fonts; on the window's thread.</summary>
    public FontSet(FontRasters rasters, TextureCache textures, DevLog log)
    {
        this.log = log;
        var done = Array.ConvertAll(rasters.Rasters, r => r?.Result);
        var page = textures.UploadWithGlyphs(TextureCache.GlyphPage, done);
        shared = page != null;
        for (int i = 0; i < FontScript.Count; i++)
        {
            loaded[i] = rasters.Wanted[i];
            scales[i] = rasters.Scales[i];
            fonts[i] = Finish(rasters.Paths[i], done[i], page);
        }
    }

    public Font this[int script] => fonts[script];

    /// <summary>How much larger than the text size to draw this font so its letters match the Latin font's.</summary>
    public float Scale(int script) => scales[script];

    private Font Finish(string path, FontAtlas.Raster? raster, Texture2D? page)
    {
        var font = raster == null ? Raylib.GetFontDefault() : page is { } p ? FontAtlas.Of(raster, p) : FontAtlas.Upload(raster);
        if (font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            log.Error($"Font {path} could not be loaded; its texts draw in raylib's default font.");
        else
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>Logs, once per code point, a character that no font was rasterised with.</summary>
    public void CheckCovered(int script, int codepoint)
    {
        if (loaded[script].Contains(codepoint) || !reported.Add(codepoint)) return;
        log.Warning($"Character U+{codepoint:X4} '{new Rune(codepoint)}' is not in the phrase tables, so no font holds it.");
    }

    /// <summary>
    /// Result is in pixels of the rasterised size, not of the text size. A glyph with no advance of
    /// its own counts as wide as its image.
    /// </summary>
    public unsafe float Advance(int script, int codepoint)
    {
        var font = fonts[script];
        int index = Raylib.GetGlyphIndex(font, codepoint);
        float advance = font.Glyphs[index].AdvanceX;
        return advance != 0 ? advance : font.Recs[index].Width;
    }

    /// <summary>The shared page is the texture cache's to unload; each font's glyph data is its own.</summary>
    public unsafe void Dispose()
    {
        var fallback = Raylib.GetFontDefault().Texture.Id;
        foreach (var f in fonts)
        {
            if (f.Texture.Id == fallback) continue;
            if (!shared) { Raylib.UnloadFont(f); continue; }
            Raylib.UnloadFontData(f.Glyphs, f.GlyphCount);
            Raylib.MemFree(f.Recs);
        }
    }
}

using System.Text;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The three packaged fonts, each rasterised once (<see cref="FontRasters"/>) with exactly the code points
/// the game's texts use.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const int BaseSize = 64;

    private readonly Font[] fonts = new Font[FontScript.Count];
    private readonly float[] scales = new float[FontScript.Count];
    private readonly HashSet<int>[] loaded = new HashSet<int>[FontScript.Count];
    private readonly HashSet<int> reported = new();
    private readonly DevLog log;

    /// <summary>Uploads the rasterised fonts; on the window's thread.</summary>
    public FontSet(FontRasters rasters, DevLog log)
    {
        this.log = log;
        for (int i = 0; i < FontScript.Count; i++)
        {
            loaded[i] = rasters.Wanted[i];
            scales[i] = rasters.Scales[i];
            fonts[i] = Finish(rasters.Paths[i], rasters.Rasters[i]?.Result);
        }
    }

    public Font this[int script] => fonts[script];

    /// <summary>How much larger than the text size to draw this font so its letters match the Latin font's.</summary>
    public float Scale(int script) => scales[script];

    private Font Finish(string path, FontAtlas.Raster? raster)
    {
        var font = raster != null ? FontAtlas.Upload(raster) : Raylib.GetFontDefault();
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

    public unsafe float Advance(int script, int codepoint)
    {
        var font = fonts[script];
        int index = Raylib.GetGlyphIndex(font, codepoint);
        float advance = font.Glyphs[index].AdvanceX;
        return advance != 0 ? advance : font.Recs[index].Width;
    }

    public void Dispose()
    {
        var fallback = Raylib.GetFontDefault().Texture.Id;
        foreach (var f in fonts)
            if (f.Texture.Id != fallback) Raylib.UnloadFont(f);
    }
}

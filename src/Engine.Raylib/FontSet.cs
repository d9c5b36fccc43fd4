using System.Text;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The three packaged fonts, each rasterised once with exactly the code points the game's texts use
/// (all phrase tables, shaped, plus ASCII and Latin-1 for numbers and names).
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const int BaseSize = 64;

    private readonly Font[] fonts = new Font[FontScript.Count];
    private readonly float[] scales = new float[FontScript.Count];
    private readonly HashSet<int>[] loaded = new HashSet<int>[FontScript.Count];
    private readonly HashSet<int> reported = new();
    private readonly DevLog log;

    public FontSet(IAssets assets, IEnumerable<string> texts, DevLog log)
    {
        this.log = log;
        var wanted = Collect(texts);
        float latinSpan = 0;
        var paths = new string[FontScript.Count];
        var rasters = new Task<FontAtlas.Raster?>?[FontScript.Count];
        for (int i = 0; i < FontScript.Count; i++)
        {
            loaded[i] = wanted[i];
            paths[i] = Path.Combine(assets.Root, FontScript.Files[i]);
            byte[] file = File.Exists(paths[i]) ? File.ReadAllBytes(paths[i]) : [];
            float span = file.Length > 0 ? FontFileMetrics.Span(file) : 1f;
            if (i == FontScript.Latin) latinSpan = span;
            scales[i] = span / latinSpan;
            // Rasterising is most of the start-up's work: the fonts are drawn side by side.
            int pixelSize = (int)MathF.Round(BaseSize * scales[i]);
            var codepoints = wanted[i].Order().ToArray();
            if (file.Length > 0) rasters[i] = Task.Run(() => FontAtlas.Rasterise(file, pixelSize, codepoints));
        }
        for (int i = 0; i < FontScript.Count; i++) fonts[i] = Finish(paths[i], rasters[i]?.Result);
    }

    public Font this[int script] => fonts[script];

    /// <summary>How much larger than the text size to draw this font so its letters match the Latin font's.</summary>
    public float Scale(int script) => scales[script];

    private static HashSet<int>[] Collect(IEnumerable<string> texts)
    {
        var sets = new HashSet<int>[FontScript.Count];
        for (int i = 0; i < sets.Length; i++) sets[i] = [0x20];
        for (int c = 0x21; c <= 0x7E; c++) sets[FontScript.Latin].Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) sets[FontScript.Latin].Add(c);
        foreach (var text in texts)
        {
            int font = FontScript.Latin;
            foreach (var rune in ArabicShaper.Shape(text).EnumerateRunes())
            {
                if (rune.Value < 0x20) continue;
                font = FontScript.For(rune.Value, font);
                sets[font].Add(rune.Value);
            }
        }
        return sets;
    }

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

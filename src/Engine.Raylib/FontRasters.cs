namespace Engine.RaylibBackend;

/// <summary>
/// The fonts' work that needs no window: which code points each font must hold (all the texts, shaped,
/// plus ASCII and Latin-1 for numbers and names), its scale to match the Latin font, and its glyphs
/// rasterised, the three fonts side by side.
/// </summary>
internal sealed class FontRasters
{
    public readonly HashSet<int>[] Wanted;
    public readonly float[] Scales = new float[FontScript.Count];
    public readonly string[] Paths = new string[FontScript.Count];
    /// <summary>Each font's raster; null when its file is missing, or the task's result is null when it is no font.</summary>
    public readonly Task<FontAtlas.Raster?>?[] Rasters = new Task<FontAtlas.Raster?>?[FontScript.Count];

    public FontRasters(IAssets assets, IEnumerable<string> texts)
    {
        Wanted = Collect(texts);
        float latinSpan = 0;
        for (int i = 0; i < FontScript.Count; i++)
        {
            Paths[i] = Path.Combine(assets.Root, FontScript.Files[i]);
            byte[] file = File.Exists(Paths[i]) ? File.ReadAllBytes(Paths[i]) : [];
            float span = file.Length > 0 ? FontFileMetrics.Span(file) : 1f;
            if (i == FontScript.Latin) latinSpan = span;
            Scales[i] = span / latinSpan;
            int pixelSize = (int)MathF.Round(FontSet.BaseSize * Scales[i]);
            var codepoints = Wanted[i].Order().ToArray();
            if (file.Length > 0) Rasters[i] = Task.Run(() => FontAtlas.Rasterise(file, pixelSize, codepoints));
        }
    }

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
}

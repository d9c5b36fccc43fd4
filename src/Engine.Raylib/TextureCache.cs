using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Atlas textures from assets/sprites, each loaded once and shared; a 1×1 white one for plain colour.
/// The pages decoding on worker threads (<see cref="DrawLoad.Pages"/>) are only uploaded here.
/// </summary>
internal sealed class TextureCache(IAssets assets, DevLog log, Dictionary<string, Task<Raylib_cs.Image>> decoding) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> textures = new();
    private string? lastFile;
    private Texture2D? lastTexture;

    /// <summary>The page the interface's pictures are on, which the fonts' glyphs join.</summary>
    public const string GlyphPage = "atlas0.png";

    /// <summary>
    /// Rows between the pictures and the glyphs: clear, then a small white square that plain colour draws
    /// from (<see cref="Plain"/>), then clear, so smooth scaling of either never reads the other.
    /// </summary>
    private const int GlyphGap = 12, PlainCorner = 4, PlainSide = 4;

    /// <summary>Rows under the glyphs kept for pictures of texts (<see cref="TextPictures"/>), after a clear gap.</summary>
    private const int PictureGap = 4, PictureRows = 512;

    /// <summary>The longest texture side every desktop GL driver takes.</summary>
    private const int MaxTextureSide = 8192;

    public Texture2D White { get; } = MakeWhite();

    /// <summary>Where plain colour draws from: the white square on the glyphs' page once they joined it, so it batches with them.</summary>
    public (Texture2D Texture, Rectangle Source) Plain => plain ?? (White, new Rectangle(0, 0, 1, 1));

    private (Texture2D, Rectangle)? plain;

    /// <summary>Where pictures of texts go: clear rows at the foot of the glyphs' page; null until that page is up.</summary>
    public (Texture2D Texture, Rectangle Area)? PictureArea { get; private set; }

    /// <summary>The texture of a sprite; null (logged once) when the file is missing or unreadable.</summary>
    public Texture2D? Get(string file)
    {
        // Sprites drawn one after another mostly share an atlas, often by the same name: no hashing then.
        if (ReferenceEquals(file, lastFile)) return lastTexture;
        lastTexture = Find(file);
        lastFile = file;
        return lastTexture;
    }

    private Texture2D? Find(string file)
    {
        if (textures.TryGetValue(file, out var t)) return t;
        t = Load(file);
        textures[file] = t;
        return t;
    }

    /// <summary>
    /// Uploads a decoded atlas page with the fonts' glyphs in rows under its pictures, so texts and the
    /// pictures around them draw from one texture and the batch never has to switch between them. Null
    /// when the page is not waiting to upload or the two would not fit one texture.
    /// </summary>
    public unsafe Texture2D? UploadWithGlyphs(string file, FontAtlas.Raster?[] fonts)
    {
        if (textures.ContainsKey(file) || !decoding.TryGetValue(file, out var decoded)) return null;
        var page = decoded.Result;
        if (page.Format != PixelFormat.UncompressedR8G8B8A8 || page.Data == null) return null;
        int width = page.Width;
        if (Array.Exists(fonts, f => f != null && f.Width > width)) return null;
        var corners = new (int X, int Y)[fonts.Length];
        int glyphsHeight = GlyphGap + FontAtlas.Shelve(fonts, width, corners);
        int height = page.Height + glyphsHeight + PictureGap + PictureRows;
        if (height > MaxTextureSide) return null;
        decoding.Remove(file);
        // The page goes up as it was decoded; only the glyphs' rows are put together here.
        var glyphs = new byte[width * glyphsHeight * 4];
        for (int y = PlainCorner; y < PlainCorner + PlainSide; y++)
            glyphs.AsSpan((y * width + PlainCorner) * 4, PlainSide * 4).Fill(255);
        fixed (byte* g = glyphs)
        {
            for (int i = 0; i < fonts.Length; i++)
                if (fonts[i] is { } f) FontAtlas.MoveInto(f, g, width, corners[i].X, GlyphGap + corners[i].Y, page.Height);
            var texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.UpdateTextureRec(texture, new Rectangle(0, 0, width, page.Height), page.Data);
            Raylib.UpdateTextureRec(texture, new Rectangle(0, page.Height, width, glyphsHeight), g);
            Raylib.UnloadImage(page);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            textures[file] = texture;
            // The square's middle, so smooth scaling reads only white.
            plain = (texture, new Rectangle(PlainCorner + 1, page.Height + PlainCorner + 1, PlainSide - 2, PlainSide - 2));
            PictureArea = (texture, new Rectangle(0, height - PictureRows, width, PictureRows));
            return texture;
        }
    }

    private Texture2D? Load(string file)
    {
        if (GeneratedTextures.TryMake(file, out var made))
        {
            var texture = Raylib.LoadTextureFromImage(made);
            Raylib.UnloadImage(made);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
        var path = Path.Combine(assets.Root, "sprites", file);
        if (!File.Exists(path))
        {
            log.Error($"Missing sprite texture {path}.");
            return null;
        }
        var tex = Upload(file, path);
        if (!Raylib.IsTextureValid(tex))
        {
            log.Error($"Cannot read sprite texture {path}.");
            return null;
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return tex;
    }

    private Texture2D Upload(string file, string path)
    {
        if (!decoding.Remove(file, out var decoded)) return Raylib.LoadTexture(path);
        var image = decoded.Result;
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }

    private static Texture2D MakeWhite()
    {
        var img = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        return tex;
    }

    public void Dispose()
    {
        foreach (var pending in decoding.Values) Raylib.UnloadImage(pending.Result);
        decoding.Clear();
        foreach (var t in textures.Values)
            if (t is { } tex) Raylib.UnloadTexture(tex);
        textures.Clear();
        Raylib.UnloadTexture(White);
    }
}

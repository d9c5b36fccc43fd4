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

    public Texture2D White { get; } = MakeWhite();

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

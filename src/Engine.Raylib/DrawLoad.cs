using Raylib_cs;
using RImage = Raylib_cs.Image;

namespace Engine.RaylibBackend;

/// <summary>
/// The drawing's start-up work that needs no window: the atlas pages decoded and the fonts laid out and
/// rasterised, on worker threads. The host begins it before it opens the window, so the window's thread
/// only has to upload the results when the first frame needs them.
/// </summary>
internal sealed class DrawLoad
{
    /// <param name="extraTexts">Texts shown that are not phrases (the test scene), so the fonts hold their characters.</param>
    public DrawLoad(IAssets assets, IEnumerable<string> extraTexts)
    {
        Pages = DecodePages(assets);
        Fonts = Task.Run(() => new FontRasters(assets, PhraseTexts(assets).Concat(extraTexts)));
    }

    /// <summary>Each atlas page's pixels by file name, decoding.</summary>
    public Dictionary<string, Task<RImage>> Pages { get; }

    public Task<FontRasters> Fonts { get; }

    private static Dictionary<string, Task<RImage>> DecodePages(IAssets assets)
    {
        var pages = new Dictionary<string, Task<RImage>>();
        var dir = Path.Combine(assets.Root, "sprites");
        if (!Directory.Exists(dir)) return pages;
        foreach (var path in Directory.GetFiles(dir, "*.png"))
            pages[Path.GetFileName(path)] = Task.Run(() => Decode(path));
        return pages;
    }

    /// <summary>An atlas page's pixels by the quick decoder, or by raylib's for any PNG it does not read whole.</summary>
    private static unsafe RImage Decode(string path)
    {
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Raylib.LoadImage(path); }
        if (!AtlasPng.TryReadSize(file, out int width, out int height)) return Raylib.LoadImage(path);
        int size = width * height * 4;
        var pixels = Raylib.MemAlloc((uint)size);
        try { AtlasPng.Decode(file, new Span<byte>(pixels, size)); }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            Raylib.MemFree(pixels);
            return Raylib.LoadImage(path);
        }
        return new RImage { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Every phrase of every language, read from the same files the localisation loads.</summary>
    private static List<string> PhraseTexts(IAssets assets)
    {
        var dir = Path.Combine(assets.Root, PhraseLoader.Folder);
        if (!Directory.Exists(dir)) return [];
        return Directory.EnumerateFiles(dir, "*.json")
            .SelectMany(f => JsonData.Load<Dictionary<string, string>>(assets, $"{PhraseLoader.Folder}/{Path.GetFileName(f)}").Values)
            .ToList();
    }
}

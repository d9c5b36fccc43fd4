using System.Numerics;
using StbImageSharp;

namespace Engine;

/// <summary>
/// Packaged content in a folder, by relative path ("data/heroes.json"). The build copies the repository's
/// assets/ next to the program, which is the default root. Sprites come from sprites/atlas.json, read on
/// first use.
/// </summary>
public sealed class FileAssets : IAssets
{
    public const string ManifestPath = "sprites/atlas.json";

    private readonly DevLog log;
    private readonly HashSet<string> reportedMissing = new();
    private Dictionary<string, Sprite>? sprites;
    // Touch areas trace a few sprites once; each page's alpha is read once for them.
    private readonly Dictionary<string, (byte[] Alpha, int Width)?> pageAlpha = new();
    private readonly Dictionary<string, Vector2[]?> outlines = new();

    public FileAssets(DevLog log, string? root = null)
    {
        this.log = log;
        Root = Path.GetFullPath(root ?? DefaultRoot);
    }

    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    public string Root { get; }

    public bool Exists(string relativePath) => File.Exists(FullPath(relativePath));

    public string ReadText(string relativePath)
    {
        var full = FullPath(relativePath);
        if (!File.Exists(full)) throw new FileNotFoundException($"No asset '{relativePath}' under {Root}.", full);
        return File.ReadAllText(full);
    }

    /// <summary>
    /// The sprite of that name; a missing one is reported in the log once and drawn as nothing. An empty
    /// name asks for no picture (a flat colour) and is not reported.
    /// </summary>
    public Sprite? GetSprite(string name)
    {
        var all = sprites ??= LoadSprites();
        if (name.Length == 0) return null;
        var sprite = all.GetValueOrDefault(name);
        if (sprite == null && reportedMissing.Add(name)) log.Warning($"Missing sprite '{name}'.");
        return sprite;
    }

    public Vector2[]? SpriteOutline(Sprite sprite)
    {
        if (outlines.TryGetValue(sprite.Name, out var known)) return known;
        Vector2[]? outline = null;
        if (PageAlpha(sprite.Texture) is var (alpha, width))
        {
            int x0 = (int)sprite.Source.X, y0 = (int)sprite.Source.Y;
            outline = Polygon.TraceOutline((x, y) => alpha[(y0 + y) * width + x0 + x], (int)sprite.Source.Width, (int)sprite.Source.Height);
        }
        return outlines[sprite.Name] = outline;
    }

    private (byte[] Alpha, int Width)? PageAlpha(string texture)
    {
        if (pageAlpha.TryGetValue(texture, out var known)) return known;
        (byte[], int)? page = null;
        var path = FullPath("sprites/" + texture);
        try
        {
            var (rgba, width) = Pixels(File.ReadAllBytes(path));
            var alpha = new byte[rgba.Length / 4];
            for (int i = 0; i < alpha.Length; i++) alpha[i] = rgba[i * 4 + 3];
            page = (alpha, width);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Warning($"Sprite page {path} cannot be read ({e.Message}); its pictures catch touches on their whole rectangle.");
        }
        return pageAlpha[texture] = page;
    }

    /// <summary>A page's RGBA pixels: the atlas generator's kind of PNG by the quick decoder, any other by the general one.</summary>
    private static (byte[] Rgba, int Width) Pixels(byte[] file)
    {
        if (AtlasPng.TryReadSize(file, out int width, out _)) return (AtlasPng.Decode(file), width);
        var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        return (image.Data, image.Width);
    }

    private string FullPath(string relativePath) => Path.Combine(Root, relativePath.Replace('\\', '/'));

    private Dictionary<string, Sprite> LoadSprites()
    {
        if (!Exists(ManifestPath))
        {
            log.Warning($"No sprite manifest at {FullPath(ManifestPath)}: every sprite is missing.");
            return new Dictionary<string, Sprite>();
        }
        var manifest = JsonData.Load<AtlasManifest>(this, ManifestPath);
        var result = new Dictionary<string, Sprite>(manifest.Sprites.Count);
        foreach (var (name, entry) in manifest.Sprites)
        {
            Check(name, entry);
            result[name] = entry.ToSprite(name);
        }
        return result;
    }

    private static void Check(string name, AtlasEntry e)
    {
        var at = $"$.sprites.{name}";
        if (e.Texture.Length == 0) throw new ContentError(ManifestPath, at + ".texture", "no texture named");
        if (e.Border.Length != 4) throw new ContentError(ManifestPath, at + ".border", "needs four numbers: left, bottom, right, top");
        if (e.W <= 0 || e.H <= 0) throw new ContentError(ManifestPath, at, "width and height must be positive");
    }
}

using ArtGen.Art;
using ArtGen.Layout;
using ArtGen.Output;

namespace ArtGen;

/// <summary>
/// Draws every sprite of the game and writes the atlases, their manifest and notes, and a contact sheet.
/// Run from anywhere inside the repository: dotnet run --project tools/ArtGen [-- --only PREFIX]
/// With -- --icon FILE it writes only the program's icon (the top-step Saber's picture) to FILE.
/// </summary>
public static class Program
{
    public const string IconSprite = "thumb_Saber5";

    public static int Main(string[] args)
    {
        var root = RepoRoot.Find();
        var layout = WorldLayout.Load(root);
        if (args.Length == 2 && args[0] == "--icon")
        {
            PngWriter.Write(args[1], SpriteBook.All(layout).First(s => s.Name == IconSprite).Pixels);
            return 0;
        }
        var only = args.Length == 2 && args[0] == "--only" ? args[1] : null;
        var sprites = SpriteBook.All(layout).Where(s => only is null || s.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        var preview = Path.Combine(root, "docs", "screens", "art-preview.png");
        var scenes = only is null ? layout.Maps.Select((m, i) => ScenePreview.Build(m, i, 0.5f)).ToList() : [];
        PngWriter.Write(preview, PreviewSheet.Build(scenes, sprites));
        if (only is not null)
        {
            Console.WriteLine($"{sprites.Count} sprites previewed (nothing else written)");
            return 0;
        }
        var spriteDir = Path.Combine(root, "assets", "sprites");
        Directory.CreateDirectory(spriteDir);
        var (packed, pages) = AtlasPacker.Pack(sprites);
        // Pages of an earlier packing that this one no longer fills must not linger beside the manifest.
        foreach (var stale in Directory.GetFiles(spriteDir, "atlas*.png")) File.Delete(stale);
        for (var i = 0; i < pages.Count; i++)
        {
            PngWriter.Write(Path.Combine(spriteDir, ManifestWriter.PageName(i)), pages[i]);
        }
        ManifestWriter.Write(Path.Combine(spriteDir, "atlas.json"), packed);
        ReadmeWriter.Write(root, sprites);
        Console.WriteLine($"{sprites.Count} sprites in {pages.Count} atlas pages");
        return 0;
    }
}

using ArtGen.Art;

namespace ArtGen.Output;

/// <summary>Writes assets/sprites/README.md: the notes kept beside this tool, then every sprite name by group.</summary>
public static class ReadmeWriter
{
    public static void Write(string root, IEnumerable<SpriteArt> sprites)
    {
        var notes = File.ReadAllText(Path.Combine(root, "tools", "ArtGen", "SpritesReadme.md"));
        var groups = sprites.Select(s => s.Name).Order(StringComparer.Ordinal)
            .GroupBy(n => n.Split('_')[0])
            .Select(g => $"- `{g.Key}` ({g.Count()}): {string.Join(", ", g)}");
        File.WriteAllText(Path.Combine(root, "assets", "sprites", "README.md"), notes + "\n" + string.Join("\n", groups) + "\n");
    }
}

/*
 * Serves asset texts from a dictionary so that tests can alter, add or remove a data file before
 * the loader reads it.
 */
using Engine;

namespace Gridwarden.Tests.Core;

/// <summary>Asset texts held in memory; <see cref="FromPackagedData"/> starts from the real data files.</summary>
public sealed class MemoryAssets : IAssets
{
    public Dictionary<string, string> Files { get; } = new();

    public string Root => "memory";

    public static MemoryAssets FromPackagedData()
    {
        var assets = new MemoryAssets();
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "data");
        foreach (var file in Directory.GetFiles(folder, "*.json"))
            assets.Files["data/" + Path.GetFileName(file)] = File.ReadAllText(file);
        return assets;
    }

    public bool Exists(string relativePath) => Files.ContainsKey(relativePath);
    /// <summary>
    /// A missing path throws KeyNotFoundException, so a caller that must cope with absent files
    /// asks Exists first.
    /// </summary>
    public string ReadText(string relativePath) => Files[relativePath];
    public Sprite? GetSprite(string name) => null;
}

/*
 * Compiles material shaders on demand and owns them until Dispose, which unloads each one that
 * loaded.
 */
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Material shaders by name from assets/shaders/NAME.fs, compiled on first use.</summary>
internal sealed class ShaderLibrary(IAssets assets, DevLog log) : IDisposable
{
    private readonly Dictionary<string, MaterialShader?> shaders = new();

    public MaterialShader? Get(string name)
    {
        if (shaders.TryGetValue(name, out var s)) return s;
        var path = Path.Combine(assets.Root, "shaders", name + ".fs");
        if (File.Exists(path)) s = MaterialShader.Load(name, path, log);
        else log.Error($"No shader {name}: {path} is missing; its materials draw without it.");
        // Failures are stored as null too, so a missing file is logged once and later calls skip
        // the disk.
        shaders[name] = s;
        return s;
    }

    public void Dispose()
    {
        foreach (var s in shaders.Values)
            if (s != null) Raylib.UnloadShader(s.Shader);
        shaders.Clear();
    }
}

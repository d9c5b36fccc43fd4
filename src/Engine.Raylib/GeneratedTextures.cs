namespace Engine.RaylibBackend;

/// <summary>
/// Textures made by code rather than read from assets/sprites (the engine's test scene and the draw
/// benchmark); sprites name them like files. Registered before the first frame draws.
/// </summary>
public static class GeneratedTextures
{
    private static readonly Dictionary<string, Func<Raylib_cs.Image>> makers = new();

    public static void Add(string name, Func<Raylib_cs.Image> make) => makers[name] = make;

    internal static bool TryMake(string name, out Raylib_cs.Image image)
    {
        image = default;
        if (!makers.TryGetValue(name, out var make)) return false;
        image = make();
        return true;
    }
}

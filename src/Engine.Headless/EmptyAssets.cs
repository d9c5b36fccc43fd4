namespace Engine.Headless;

/// <summary>No packaged content, for engine tests that need none.</summary>
public sealed class EmptyAssets : IAssets
{
    public string Root => "";
    public bool Exists(string relativePath) => false;
    public string ReadText(string relativePath) => throw new FileNotFoundException(relativePath);
    public Sprite? GetSprite(string name) => null;
}

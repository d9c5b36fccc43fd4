namespace Engine.Tests.Physics;

/// <summary>No packaged content: the physics tests need none.</summary>
public sealed class StubAssets : IAssets
{
    public string Root => "";
    public bool Exists(string relativePath) => false;
    public string ReadText(string relativePath) => throw new FileNotFoundException(relativePath);
    public Sprite? GetSprite(string name) => null;
}

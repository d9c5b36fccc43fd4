namespace Engine.Tests.Tweening;

/// <summary>No packaged content: the tween tests need none.</summary>
internal sealed class StubAssets : IAssets
{
    public string Root => "";
    public bool Exists(string relativePath) => false;
    public string ReadText(string relativePath) => throw new FileNotFoundException(relativePath);
    public Sprite? GetSprite(string name) => null;
}

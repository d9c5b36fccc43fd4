namespace Engine.Tests.UI;

/// <summary>An empty asset store: interface tests need no content.</summary>
internal sealed class NoAssets : IAssets
{
    public string Root => "";
    public bool Exists(string relativePath) => false;
    public string ReadText(string relativePath) => throw new FileNotFoundException(relativePath);
    public Sprite? GetSprite(string name) => null;
}

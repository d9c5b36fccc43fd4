/*
 * Checks FileAssets over a temporary folder: texts by relative path, sprites from the atlas
 * manifest, and errors for bad content. The constructor builds assets while the folder is still
 * empty, and each test then writes the files it needs, so neither texts nor the manifest may be
 * settled at construction.
 */
namespace Engine.Tests.Services;

public sealed class FileAssetsTests : IDisposable
{
    private readonly TempFolder dir = new();
    private readonly DevLog log = new(toStderr: false);
    private readonly FileAssets assets;

    public FileAssetsTests() => assets = new FileAssets(log, dir.Path);

    public void Dispose() => dir.Dispose();

    [Fact]
    public void TextsAreFoundByRelativePath()
    {
        Write("data/heroes.json", "[]");
        Assert.True(assets.Exists("data/heroes.json"));
        Assert.False(assets.Exists("data/monsters.json"));
        Assert.Equal("[]", assets.ReadText("data/heroes.json"));
        // The message must carry the relative path as the caller gave it.
        var e = Assert.Throws<FileNotFoundException>(() => assets.ReadText("data/monsters.json"));
        Assert.Contains("data/monsters.json", e.Message);
    }

    [Fact]
    public void TheDefaultRootIsAssetsNextToTheProgram() =>
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), new FileAssets(log).Root);

    [Fact]
    public void SpritesComeFromTheAtlasManifestWithDefaults()
    {
        Write(FileAssets.ManifestPath, """
            { "sprites": {
                "Hero1": { "texture": "atlas0.png", "x": 64, "y": 8, "w": 32, "h": 48, "pivotX": 0.5, "pivotY": 0, "ppu": 64, "border": [1,2,3,4] },
                "Coin": { "texture": "atlas1.png", "x": 0, "y": 0, "w": 16, "h": 16 } } }
            """);

        var hero = assets.GetSprite("Hero1")!;
        // The expected sprite is built without a border, so the border is blanked in a copy to
        // compare the rest, then checked by itself.
        Assert.Equal(new Sprite("Hero1", "atlas0.png", new Rect(64, 8, 32, 48), 0.5f, 0f, 64f), hero with { Border = default });
        Assert.Equal((1f, 2f, 3f, 4f), hero.Border);
        // Coin leaves out pivot, ppu and border, and must equal a Sprite made with the
        // constructor's defaults.
        Assert.Equal(new Sprite("Coin", "atlas1.png", new Rect(0, 0, 16, 16)), assets.GetSprite("Coin"));
        Assert.Null(assets.GetSprite("Nothing"));
    }

    [Fact]
    public void WithoutAManifestNoSpriteIsFoundAndThatIsLoggedOnce()
    {
        Assert.Null(assets.GetSprite("Hero1"));
        // A different name, so remembering the first missed name would not be enough to keep the
        // log to one line.
        Assert.Null(assets.GetSprite("Hero2"));
        Assert.Single(log.Recent, l => l.Contains("No sprite manifest"));
    }

    [Theory]
    [InlineData("""{"sprites":{"A":{"w":1,"h":1}}}""", "$.sprites.A.texture")]
    [InlineData("""{"sprites":{"A":{"texture":"t.png","w":1,"h":1,"border":[1]}}}""", "$.sprites.A.border")]
    [InlineData("""{"sprites":{"A":{"texture":"t.png","w":0,"h":1}}}""", "$.sprites.A")]
    [InlineData("""{"sprites":{"A":{"texture":"t.png","x":"left"}}}""", "$.sprites.A.x")]
    public void ABadManifestIsAContentError(string manifest, string path)
    {
        Write(FileAssets.ManifestPath, manifest);
        var e = Assert.Throws<ContentError>(() => assets.GetSprite("A"));
        // A missing or mistyped field is named itself, while a zero width is reported against the
        // sprite as a whole, $.sprites.A.
        Assert.Equal((FileAssets.ManifestPath, path), (e.File, e.FieldPath));
    }

    private void Write(string relative, string text)
    {
        var full = dir.File(relative);
        // File.WriteAllText does not create folders, so "data" has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}

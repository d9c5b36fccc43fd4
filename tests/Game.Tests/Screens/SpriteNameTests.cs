using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Screens;

/// <summary>Every scene finds each picture it asks for in the atlas: a missing name draws nothing at all.</summary>
[Collection("Engine")]
public sealed class SpriteNameTests
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(0, "signed")]
    [InlineData(1, "signed")]
    [InlineData(2, "signed")]
    [InlineData(1, "")]
    public void EverySpriteTheSceneNamesIsInTheAtlas(int scene, string progress)
    {
        using var host = new HeadlessHost(new HostOptions { RegisterScenes = GameScenes.Register, Seed = 7 });
        if (progress == "signed")
        {
            host.Prefs.SetInt(SaveKeys.Guide, 1);
            host.Prefs.SetString(Dictionary.LastSignDay, DateText.DateTime(host.Clock.Now));
        }
        host.LoadScene(scene);
        host.StepSeconds(12f);

        Assert.DoesNotContain(host.Log.Recent, line => line.Contains("Missing sprite"));
    }
}

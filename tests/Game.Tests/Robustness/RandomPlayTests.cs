using Engine.Headless;

namespace Gridwarden.Tests.Robustness;

/// <summary>
/// A hundred thousand frames of random play over the home screen and both battles, with the level flow
/// running, the invariants checked after every frame and no exception let through.
/// </summary>
[Collection("Engine")]
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(0, 20_000, 11)]
    [InlineData(1, 40_000, 12)]
    [InlineData(2, 40_000, 14)]
    public void RandomPointerPlayKeepsTheGameWhole(int scene, int frames, int seed)
    {
        using var host = new HeadlessHost(new HostOptions { Seed = seed, RegisterScenes = GameScenes.Register });
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        GameManager.isAutoMerge = false;
        host.LoadScene(scene);
        var player = new RandomPlayer(host, seed, new PlayInvariants(host).Check);

        player.Play(frames);

        Assert.True(player.Frames >= frames);
        // The play reached the game: in battle heroes were summoned and coins flew in. Whether a random
        // hand happens to merge depends on the order of its draws, so it is not asked for.
        if (scene == 0) return;
        Assert.True(host.Audio.OneShotCount(BackManager.ClipName("Summon")) > 0, "no hero was summoned");
        Assert.True(host.Audio.OneShotCount(BackManager.ClipName("Coin")) > 0, "no coin was earned");
    }
}

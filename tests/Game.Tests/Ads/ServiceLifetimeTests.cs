/*
 * Checks that one ad service outlives scene changes, in the test scenes and in the game's own.
 * Both tests keep a reference to the first service, load another scene and expect to find that
 * same object alone.
 */
namespace Gridwarden.Tests.Ads;

[Collection("Engine")]
public sealed class ServiceLifetimeTests
{
    [Fact]
    public void TheCopyInALaterSceneDestroysItselfAndTheFirstKeepsItsLoadedAd()
    {
        using var ads = new AdHost();
        ads.StepUntilLoaded();
        var first = ads.Manager;
        var ad = first.adUnitLoader.rewardedAd;

        ads.Host.LoadScene(1);
        // Leaves frames for the new scene's copy to start and destroy itself.
        ads.Host.StepSeconds(0.5f);

        Assert.Same(first, Assert.Single(ads.Host.FindAll<RewardedAdManager>()));
        Assert.Same(ad, first.adUnitLoader.rewardedAd);
        Assert.True(first.RewardedIsLoaded);
        // Still the one load from start-up: the discarded copy must not have asked for an ad of
        // its own.
        Assert.Single(ads.Sdk.LoadTimes);
        // The new scene's button takes the state the service already has.
        Assert.True(ads.Button.Interactable);
        Assert.False(ads.FailWait.ActiveSelf);
    }

    [Fact]
    public void TheGamesOwnScenesShareOneService()
    {
        using var host = Battle.BattleHost.Start(scene: 0);
        host.Step();
        var service = RewardedAdManager.Instance;
        Assert.NotNull(service);
        host.LoadScene(Battle.BattleHost.Map1);
        host.Step();
        Assert.Same(service, Assert.Single(host.FindAll<RewardedAdManager>()));
        Assert.NotNull(host.Find<AdBtnManager>());
    }
}

/*
 * Covers the ad manager's behaviour around a reward: the music switch, a request with no ad ready,
 * and the choice of ad unit. Each test drives the manager and a fake ad directly, then steps
 * frames until the queued reaction shows.
 */
using Engine;

namespace Gridwarden.Tests.Ads;

[Collection("Engine")]
public sealed class RewardTests
{
    [Fact]
    public void TheMusicStaysOffAfterTheAdWhenItsSwitchIsOff()
    {
        using var ads = new AdHost();
        // Saved before the ad opens, so the close finds the music switched off and must not start
        // it again.
        ads.Host.Prefs.SetInt(SaveKeys.Music, 0);
        ads.StepUntilLoaded();
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        ads.Sdk.LastAd!.Open();
        ads.StepUntil(() => Time.timeScale == 0f, "the pause");
        ads.Sdk.LastAd.Close();
        ads.StepUntil(() => ads.WatchTask == 1, "the close");
        Assert.False(BackManager.Instance.isPlayBGM);
    }

    [Fact]
    public void ARequestWithNoAdReadyDoesNothing()
    {
        using var ads = new AdHost(fail: true);
        ads.Host.Step();
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        ads.Host.StepSeconds(1f);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, ads.WatchTask);
    }

    [Theory]
    [InlineData(true, "gridwarden-house-rewarded")]
    [InlineData(false, "gridwarden-house-rewarded-test")]
    public void TheReleaseSwitchChoosesTheAdUnit(bool release, string unit)
    {
        using var ads = new AdHost();
        ads.StepUntilLoaded();
        // The first ad is already loaded, so the switch can only affect the next load, which the
        // close below sets off.
        ads.Manager.adIsRelease = release;
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        ads.Sdk.LastAd!.Close();
        ads.StepUntil(() => ads.Sdk.LoadTimes.Count == 2, "the next load");
        Assert.Equal(unit, ads.Sdk.Units[^1]);
    }
}

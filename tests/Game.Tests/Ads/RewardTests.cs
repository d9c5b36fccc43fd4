using Engine;

namespace Gridwarden.Tests.Ads;

[Collection("Engine")]
public sealed class RewardTests
{
    [Fact]
    public void TheAddCoinsAdPausesTheGameWhileOpenAndPaysWhenItCloses()
    {
        using var ads = new AdHost();
        ads.StepUntilLoaded();
        var panel = ads.Host.Find<UIAddCoinsPanel>()!;
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        var ad = ads.Sdk.LastAd!;
        Assert.Equal(1, ad.Shows);

        ad.Open();
        ads.StepUntil(() => Time.timeScale == 0f, "the pause");
        float frozen = Time.time;
        Assert.False(BackManager.Instance.isPlayBGM);
        ad.Impression();
        ads.StepUntil(() => ads.Manager.status == nameof(AdType.AddCoin), "the impression");
        ads.Host.StepSeconds(1f);
        Assert.Equal(frozen, Time.time);
        Assert.Empty(panel.Calls);

        ad.Close();
        ads.StepUntil(() => Time.timeScale == 1f, "the game to run again");
        Assert.Equal([1f], panel.Calls);
        Assert.True(BackManager.Instance.isPlayBGM);
        Assert.Equal(1, ads.WatchTask);
        Assert.True(ad.Destroyed);
        Assert.Equal(2, ads.Sdk.LoadTimes.Count);
    }

    [Theory]
    [InlineData(AdType.AddCoin, true, "AddCoin")]
    [InlineData(AdType.DoubleSign, true, "DoubleSign")]
    [InlineData(AdType.AutoMerge, true, "AutoMerge")]
    [InlineData(AdType.OffLine, true, "")]
    [InlineData(AdType.AddCoin, false, "")]
    [InlineData(AdType.DoubleSign, false, "")]
    public void AClosedAdPaysTheRewardItsImpressionEarnedAndAlwaysCountsForTheWatchTask(AdType type, bool impression, string paid)
    {
        using var ads = new AdHost();
        ads.StepUntilLoaded();
        ads.Manager.ShowRewardAd(type);
        var ad = ads.Sdk.LastAd!;
        ad.Open();
        if (impression) ad.Impression();
        ads.StepUntil(() => Time.timeScale == 0f && (!impression || ads.Manager.status != RewardedAdManager.NoReward), "the ad to open");
        ad.Close();
        ads.StepUntil(() => ads.WatchTask == 1, "the watch task");

        Assert.Equal(paid == "AddCoin" ? 1 : 0, ads.Host.Find<UIAddCoinsPanel>()!.Calls.Count);
        Assert.Equal(paid == "DoubleSign" ? [true] : [], ads.Host.Find<UISignInPanel>()!.Calls);
        Assert.Equal(paid == "AutoMerge" ? 1 : 0, ads.Host.Find<UIAutoMergePanel>()!.Calls);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheMusicStaysOffAfterTheAdWhenItsSwitchIsOff()
    {
        using var ads = new AdHost();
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
        ads.Manager.adIsRelease = release;
        ads.Manager.ShowRewardAd(AdType.AddCoin);
        ads.Sdk.LastAd!.Close();
        ads.StepUntil(() => ads.Sdk.LoadTimes.Count == 2, "the next load");
        Assert.Equal(unit, ads.Sdk.Units[^1]);
    }
}

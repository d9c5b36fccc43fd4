using Engine;

namespace Gridwarden.Tests.Ads;

[Collection("Engine")]
public sealed class AdButtonTests
{
    private const float Centre = 960f;

    [Fact]
    public void AButtonIsPressableOnlyWhileAnAdIsLoadedAndShowsItsTurningWaitSignOtherwise()
    {
        using var ads = new AdHost(fail: true);
        ads.StepUntil(() => ads.Loader.checkNetworkCount == 1, "the failure");
        Assert.False(ads.Button.Interactable);
        Assert.True(ads.FailWait.ActiveInHierarchy);
        ads.Host.Click(ads.Host.CanvasWidth / 2, Centre);
        Assert.Equal(0, ads.Clicks);
        float turn = ads.FailWait.Transform.LocalRotation;
        ads.Host.Step(3);
        Assert.Equal(-3 * FailWait.DegreesPerFrame, ads.FailWait.Transform.LocalRotation - turn, 3);

        ads.Sdk.Fail = false;
        ads.Host.StepSeconds(30f);
        ads.StepUntilLoaded();
        Assert.True(ads.Button.Interactable);
        Assert.False(ads.FailWait.ActiveSelf);
        ads.Host.Click(ads.Host.CanvasWidth / 2, Centre);
        Assert.Equal(1, ads.Clicks);
    }

    [Fact]
    public void AWaitSignShownWhileAnAdIsLoadedHidesAsSoonAsItBecomesActive()
    {
        using var ads = new AdHost();
        ads.StepUntilLoaded();
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        var sign = new GameObject(AdBtnManager.FailWaitName, panel.Transform);
        sign.AddComponent<FailWait>();

        panel.SetActive(true);

        Assert.False(sign.ActiveSelf);
    }
}

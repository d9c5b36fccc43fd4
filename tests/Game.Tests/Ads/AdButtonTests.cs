/*
 * Checks that ad buttons follow the load state of the rewarded ad: they can be pressed while one
 * is loaded, and show a turning wait sign otherwise. AdHost supplies a fake SDK whose Fail flag
 * decides how a load ends, and the tests step frames until the loader has taken in the result. The
 * last test repeats this on the buttons of the game's real scenes.
 */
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
        // The sign turns by a fixed angle per frame and not by elapsed time, so three steps give
        // exactly three turns, in the negative direction.
        Assert.Equal(-3 * FailWait.DegreesPerFrame, ads.FailWait.Transform.LocalRotation - turn, 3);

        ads.Sdk.Fail = false;
        // The test makes no new request: the loader tries again by itself once its wait has
        // passed, and this time the SDK succeeds.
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
        // Under an inactive panel the sign cannot react to the loaded ad yet. It switches its own
        // object off when the panel is shown, which is why ActiveSelf is read below.
        panel.SetActive(false);
        var sign = new GameObject(AdBtnManager.FailWaitName, panel.Transform);
        sign.AddComponent<FailWait>();

        panel.SetActive(true);

        Assert.False(sign.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "Canvas/SignInPanel/Win/Choices/Triple|Canvas/AddCoinsPanel/Win/Watch")]
    [InlineData(Battle.BattleHost.Map1, "PopupCanvas/AutoMergePanel/Win/Watch|PopupCanvas/AddCoinsPanel/Win/Watch")]
    public void TheGamesAdButtonsAreListedWithTheirWaitSignsAndFollowTheLoadState(int scene, string paths)
    {
        using var ads = AdHost.Game(scene, fail: true);
        // The comparison with BtnList is by order too, so the paths must be written in the order
        // in which the buttons are registered.
        var expected = paths.Split('|').Select(p => GameObject.Find(p)!.GetComponent<Button>()!).ToList();
        var listed = AdBtnManager.Instance.BtnList;
        Assert.Equal(expected, listed);

        ads.StepUntil(() => ads.Loader.checkNetworkCount == 1, "the failure");
        Assert.All(listed, b => Assert.False(b.Interactable));
        Assert.All(listed, b => Assert.NotNull(b.Transform.Find(AdBtnManager.FailWaitName)!.GameObject.GetComponent<FailWait>()));
        // ActiveSelf reads the sign's own switch, so the check holds whether or not the panel
        // around it is open.
        Assert.All(listed, b => Assert.True(b.Transform.Find(AdBtnManager.FailWaitName)!.GameObject.ActiveSelf));

        ads.Sdk.Fail = false;
        ads.Host.StepSeconds(30f);
        ads.StepUntilLoaded();
        Assert.All(listed, b => Assert.True(b.Interactable));
        Assert.All(listed, b => Assert.False(b.Transform.Find(AdBtnManager.FailWaitName)!.GameObject.ActiveSelf));
    }
}

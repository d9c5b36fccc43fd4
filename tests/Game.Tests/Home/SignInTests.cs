/*
 * Covers the daily sign-in wheel: how an angle becomes a sector, what a sector pays on a given
 * sign-in day, and when the wheel may be spun again. Some tests call the panel's own methods with
 * a chosen angle, which avoids a random spin; others tap its buttons and step time until the wheel
 * rests. The day count and the last day are kept in the host's prefs and compared with its clock,
 * so tests seed the prefs before the start and move the clock before a reload.
 */
using Engine;

namespace Gridwarden.Tests.Home;

[Collection("Engine")]
public sealed class SignInTests
{
    /// <summary>
    /// An edge belongs to the sector below it: 45 / 45 is exactly 1, while 45.1 / 45 rounds up to
    /// 2. Only an angle of 0 gives index 0, and 359.9 gives 8, so the reward table needs indices up
    /// to 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(44.9f, 1)]
    [InlineData(45f, 1)]
    [InlineData(45.1f, 2)]
    [InlineData(359.9f, 8)]
    public void TheWheelIndexIsTheAngleOverFortyFiveRoundedUp(float angle, int index) =>
        Assert.Equal(index, UISignInPanel.RewardIndexAt(angle));

    // Index 1 is a coin sector and index 2 a diamond one; the fifth sign-in multiplies by 5.
    [Theory]
    [InlineData(30f, false, 500, 0)]
    [InlineData(30f, true, 1500, 0)]
    [InlineData(60f, false, 0, 50)]
    [InlineData(60f, true, 0, 150)]
    public void TheFifthSignInPaysFiveTimesTheSectorAndTheAdvertisementTriplesIt(float angle, bool isDouble, int coins, int diamonds)
    {
        // The day count is written before the scene starts, so the panel loads it as the fifth
        // sign-in. At 30 degrees the index is 1, and 100 coins × 5 = 500, or 1500 when tripled. At
        // 60 degrees it is 2, and 10 diamonds × 5 = 50, or 150.
        using var host = HomeHost.Start(h => h.Prefs.SetInt(Dictionary.SignDays, 5));
        var wheel = host.Find<UISignInPanel>()!;
        wheel.rewardNum[1] = 100;
        wheel.rewardNum[2] = 10;
        // The totals are static and need not begin at zero, so the payout is measured as a
        // difference.
        int coinsBefore = GameManager.totalCoin, diamondsBefore = GameManager.totalDiamond;

        // The sector must be settled first, since GetReward is given only the doubling flag and
        // pays for the sector found here.
        wheel.ShowReward(angle);
        wheel.GetReward(isDouble);

        Assert.Equal((coinsBefore + coins, diamondsBefore + diamonds), (GameManager.totalCoin, GameManager.totalDiamond));
        Assert.Equal(6, host.Prefs.GetInt(Dictionary.SignDays));
        Assert.Equal(DateText.DateTime(host.Clock.Now), host.Prefs.GetString(Dictionary.LastSignDay));
        Assert.Equal(1, TaskManager.Instance.taskList[(int)TaskType.LoginTask].taskData.Progress);
    }

    [Fact]
    public void ASpinSlowsToAStopAndTheTakenPrizeKeepsTheWheelShutUntilTheNextDay()
    {
        using var host = HomeHost.Start();
        var wheel = host.Find<UISignInPanel>()!;
        host.Tap(wheel.btnBegin);
        Assert.False(wheel.closeBtn.Interactable);
        // StepUntil returns false if the wheel still turns after 30 seconds, so a spin that never
        // ends fails here instead of hanging.
        Assert.True(host.StepUntil(() => !wheel.isTurning, 30f));
        // The wheel may have made several full turns, so the rotation is reduced to one turn
        // before the index is worked out.
        Assert.Equal(UISignInPanel.RewardIndexAt(wheel.table.Transform.LocalRotation % 360f), wheel.rewardIndex);
        Assert.True(wheel.doublueBtn.GameObject.ActiveSelf);
        Assert.True(wheel.closeBtn.Interactable);
        host.StepSeconds(2.1f);
        host.Tap(wheel.no);
        host.StepSeconds(0.6f);
        Assert.Null(host.Find<UISignInPanel>());

        host.Reload();
        Assert.Null(host.Find<UISignInPanel>());
        host.Home().OpenSignInPanel();
        host.Step();
        Assert.False(wheel.btnBegin.Interactable);
        Assert.True(host.Find<UISignInPanel>()!.signTip.ActiveSelf);

        // Three days pass but only one sign-in was taken, so the count goes from 1 to 2.
        host.Clock.Advance(TimeSpan.FromDays(3));
        host.Reload();
        var next = host.Find<UISignInPanel>()!;
        Assert.True(next.btnBegin.Interactable);
        Assert.Equal(2, next.days); // missed days never lower the multiplier
    }

    [Fact]
    public void TheSignedTodayNoticeShowsWholeWithNothingDrawnOverIt()
    {
        using var host = HomeHost.Start(h => h.SignedToday());
        host.Home().OpenSignInPanel();
        host.StepSeconds(0.6f);
        var notice = host.Home().signInPanel.signTip;
        Assert.True(notice.ActiveSelf);
        var (min, max) = ((RectTransform)notice.Transform).WorldBounds();
        // Scene order is drawing order: whatever comes after the notice is drawn over it.
        var drawnLater = host.FindAll<Image>().Where(i => IsAfter(i.GameObject, notice) && i.Color.A > 0);
        foreach (var image in drawnLater)
        {
            // The comparisons are strict, so an image that merely touches the notice's edge does
            // not count as overlapping.
            var (a, b) = image.RectTransform.WorldBounds();
            bool overlaps = a.X < max.X && b.X > min.X && a.Y < max.Y && b.Y > min.Y;
            Assert.False(overlaps, $"{image.GameObject.Name} is drawn over the notice");
        }
    }

    /// <summary>
    /// Sibling order can only be compared under one parent, so an object with another parent is
    /// reported as not after the notice.
    /// </summary>
    private static bool IsAfter(GameObject obj, GameObject notice) =>
        obj.Transform.Parent == notice.Transform.Parent && obj.Transform.GetSiblingIndex() > notice.Transform.GetSiblingIndex();

    [Fact]
    public void TakeAndTripleAreReadFromTheRightInArabic()
    {
        using var host = HomeHost.Start();
        var wheel = host.Find<UISignInPanel>()!;
        var package = host.Runtime.Platform.Localization;
        // A local function, so the positions are measured again after each language change and not
        // captured once. The sign tells the order: positive when the no button stands to the
        // right.
        float TakeMinusTriple() => CentreX(wheel.no) - CentreX(wheel.doublueBtn);

        package.SetLanguage("Arabic");
        Assert.True(TakeMinusTriple() > 0, "Take stands right of Triple in Arabic");
        package.SetLanguage("English");
        Assert.True(TakeMinusTriple() < 0, "Take stands left of Triple in English");
    }

    private static float CentreX(Component widget)
    {
        var (min, max) = ((RectTransform)widget.Transform).WorldBounds();
        return (min.X + max.X) / 2;
    }
}

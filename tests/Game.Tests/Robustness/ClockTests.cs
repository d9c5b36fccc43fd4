/*
 * Shifts the host's clock around a sign-in, a login task and an auto-merge buff, and checks what
 * the game then offers or restores. The sign-in and task tests act through the real panels, move
 * Clock, and call Reload so that the scene comes up again from its saves under the new date. The
 * buff test instead prepares its save and clock in the before hook, ahead of the scene load that
 * restores it.
 */
using Engine.Headless;
using Gridwarden.Tests.Home;
using Gridwarden.Tests.Merge;

namespace Gridwarden.Tests.Robustness;

/// <summary>A clock set back, and a day that ends while a reward waits: no daily reward is paid twice.</summary>
[Collection("Engine")]
public sealed class ClockTests
{
    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    /// <summary>
    /// Indexes by the enum's number, so taskList must stay in TaskType order. It asks for the
    /// instance on each call, so after a Reload it gives the current scene's row.
    /// </summary>
    private static Task Row(TaskType type) => TaskManager.Instance.taskList[(int)type];

    [Fact]
    public void AClockSetBackBringsNoNewSignIn()
    {
        using var host = HomeHost.Start();
        var wheel = host.Find<UISignInPanel>()!;
        wheel.ShowReward(30f);
        wheel.GetReward(false);
        host.Step();

        host.Clock.Advance(-OneDay);
        host.Reload();
        Assert.False(UISignInPanel.IsSignInDue());
        Assert.Null(host.Find<UISignInPanel>());

        // From the day before, two days forward lands one day past the signed one; a single day
        // would only return to it.
        host.Clock.Advance(OneDay * 2); // the next real day is a new day again
        host.Reload();
        Assert.True(UISignInPanel.IsSignInDue());
    }

    [Fact]
    public void AClockSetBackDoesNotOfferTakenTasksAgain()
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            h.Prefs.SetInt(SaveKeys.TaskProgress("LoginTask", h.Clock.Now), 1);
        });
        host.Home().OpenTaskPanel();
        host.Step();
        host.Tap(Row(TaskType.LoginTask).rewardBtn);
        host.StepSeconds(0.5f);
        // Taken after the reward has had time to arrive, so the later comparison shows only what
        // the reload adds.
        int coins = GameManager.totalCoin;

        host.Clock.Advance(-OneDay);
        host.Reload();

        Assert.False(Row(TaskType.LoginTask).GameObject.ActiveSelf);
        Assert.Equal(coins, GameManager.totalCoin);
    }

    [Fact]
    public void ATaskEarnedBeforeMidnightIsTakenUnderItsOwnDay()
    {
        // Two minutes on from 23:59 it is 00:01 on the 24th, while the open panel still shows the
        // 23rd's task.
        var lateEvening = new DateTime(2026, 12, 23, 23, 59, 0, DateTimeKind.Local);
        using var host = new HeadlessHost(new HostOptions { RegisterScenes = GameScenes.Register, ClockStart = lateEvening });
        host.SignedToday();
        host.Prefs.SetInt(SaveKeys.TaskProgress("LoginTask", lateEvening), 1);
        host.Reload();
        host.Home().OpenTaskPanel();
        host.Step();

        host.Clock.Advance(TimeSpan.FromMinutes(2));
        host.Tap(Row(TaskType.LoginTask).rewardBtn);
        host.Step();

        Assert.Contains("\"Status\":2", host.Prefs.GetString(SaveKeys.TaskData("LoginTask", lateEvening)));
        Assert.False(host.Prefs.HasKey(SaveKeys.TaskData("LoginTask", host.Clock.Now)));
        host.SignedToday();
        host.Prefs.SetInt(SaveKeys.TaskProgress("LoginTask", host.Clock.Now), 1);
        host.Reload();
        Assert.True(Row(TaskType.LoginTask).GameObject.ActiveSelf); // the new day's task is there to take
    }

    [Fact]
    public void ARestoredAutoMergeNeverHasMoreThanItsFullLengthLeft()
    {
        using var host = MergeHost.Start(before: h =>
        {
            // The saved end then lies a day plus BuffSeconds ahead, so the plain difference would
            // far exceed one buff.
            h.Prefs.SetString(SaveKeys.AutoMerge, DateText.DateTime(h.Clock.Now.AddSeconds(AutoMerge.BuffSeconds)));
            h.Clock.Advance(-OneDay); // the buff was started, then the clock went back a day
        });
        // The second of slack covers the frame that Start steps after loading.
        Assert.InRange(AutoMerge.Instance.buffTime, AutoMerge.BuffSeconds - 1f, AutoMerge.BuffSeconds);
    }
}

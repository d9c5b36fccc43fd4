/*
 * Checks the daily tasks from counting progress to paying the reward and starting again the next
 * day. Progress and a task's state are stored under keys that contain the date of the host's
 * clock, so a new day finds no values and begins at zero. The tests write such keys before the
 * scene loads, act through TaskManager or a row's button, and compare rows, coins and preferences.
 * Battle and home must use the same keys, which the last test checks by loading one after the
 * other.
 */
using Engine.Headless;

namespace Gridwarden.Tests.Home;

[Collection("Engine")]
public sealed class TaskTests
{
    /// <summary>
    /// The list is indexed by the enum's value, so the rows must stand in the order of TaskType.
    /// </summary>
    private static Task Row(TaskType type) => TaskManager.Instance.taskList[(int)type];

    /// <summary>
    /// The key depends on the clock at the moment of the call; after the clock moves to another day
    /// it names a different entry.
    /// </summary>
    private static string ProgressKey(HeadlessHost host, TaskType type) => SaveKeys.TaskProgress(type.ToString(), host.Clock.Now);

    [Fact]
    public void ProgressStopsAtTheGoalAndShowsTheRedDot()
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            // One short of the goal of 20, so the first addition below completes the task and the
            // second goes beyond it.
            h.Prefs.SetInt(ProgressKey(h, TaskType.HeroTask), 19);
        });
        var row = Row(TaskType.HeroTask);
        Assert.Equal(20, row.taskData.MaxProgress);
        Assert.False(TaskManager.Instance.taskTip!.ActiveSelf);

        TaskManager.Instance.AddTaskProgress(TaskType.HeroTask, 1);
        TaskManager.Instance.AddTaskProgress(TaskType.HeroTask, 1);

        Assert.Equal(TaskStatus.Completed, row.taskData.Status);
        // The surplus addition is dropped, in the stored value too: 19 + 1 + 1 stays at 20.
        Assert.Equal(20, host.Prefs.GetInt(ProgressKey(host, TaskType.HeroTask)));
        Assert.True(row.rewardBtn.Interactable);
        Assert.True(TaskManager.Instance.taskTip!.ActiveSelf);
    }

    [Fact]
    public void TakingARewardPaysItsCoinsInTheSameFrameOnceAndTheRowStaysAwayThatDay()
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            // The login task's goal is 1, so the row is already complete when the scene loads and
            // the red dot shows at once.
            h.Prefs.SetInt(ProgressKey(h, TaskType.LoginTask), 1);
        });
        Assert.True(TaskManager.Instance.taskTip!.ActiveSelf);
        host.Home().OpenTaskPanel();
        host.Step();
        var row = Row(TaskType.LoginTask);
        Assert.Equal(0, row.Transform.GetSiblingIndex()); // a completed row moves to the top
        int coins = GameManager.totalCoin;

        host.Tap(row.rewardBtn);

        // Checked while the row is still sliding out, so neither the payment nor its saving may
        // wait for the animation.
        Assert.Equal(coins + 200, GameManager.totalCoin);
        Assert.Equal(coins + 200, host.Prefs.GetInt(Dictionary.Coin));
        Assert.True(row.GameObject.ActiveSelf); // still sliding out
        // Compared as exact text: field names, their order and the numeric status belong to the
        // save format. Status 2 is the taken state that hides the row after a reload.
        Assert.Equal("{\"Progress\":1,\"MaxProgress\":1,\"RewardCount\":200,\"Status\":2}",
            host.Prefs.GetString(SaveKeys.TaskData("LoginTask", host.Clock.Now)));
        host.StepSeconds(0.4f);
        Assert.False(row.GameObject.ActiveSelf);
        Assert.Equal(1, host.Played("Task"));

        host.Reload();
        Assert.False(Row(TaskType.LoginTask).GameObject.ActiveSelf);
        Assert.False(TaskManager.Instance.taskTip!.ActiveSelf);
        Assert.Equal(coins + 200, GameManager.totalCoin);
    }

    [Fact]
    public void AfterMidnightEveryRowStartsAtZeroAndAnUntakenRewardIsGone()
    {
        // Sets up three kinds of leftovers from the old day: a reward ready but not taken, plain
        // progress, and a reward already taken.
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            h.Prefs.SetInt(ProgressKey(h, TaskType.LoginTask), 1);
            h.Prefs.SetInt(ProgressKey(h, TaskType.EnemyTask), 120);
            h.Prefs.SetString(SaveKeys.TaskData("BossTask", h.Clock.Now), "{\"Progress\":5,\"MaxProgress\":5,\"RewardCount\":500,\"Status\":2}");
        });
        Assert.False(Row(TaskType.BossTask).GameObject.ActiveSelf);

        // Taking the date first drops the time of day, so this is one minute past the next
        // midnight whatever hour the clock started at.
        host.Clock.Now = host.Clock.Now.Date.AddDays(1).AddMinutes(1);
        // The sign-in is stored by date as well, so it has to be marked again for the new day or
        // the wheel would open.
        host.SignedToday();
        host.Reload();

        foreach (var type in Enum.GetValues<TaskType>())
        {
            var row = Row(type);
            Assert.True(row.GameObject.ActiveSelf);
            Assert.Equal((0, TaskStatus.Uncompleted), (row.taskData.Progress, row.taskData.Status));
        }
        Assert.False(TaskManager.Instance.taskTip!.ActiveSelf);
    }

    [Fact]
    public void WithEveryRewardTakenThePanelShowsTheNoTaskNotice()
    {
        using var host = HomeHost.Start(h =>
        {
            h.SignedToday();
            // The status by itself is enough for a row to load as taken; the other fields may be
            // missing.
            foreach (var type in Enum.GetValues<TaskType>())
                h.Prefs.SetString(SaveKeys.TaskData(type.ToString(), h.Clock.Now), "{\"Status\":2}");
        });
        var panel = host.Home().taskPanel;
        host.Home().OpenTaskPanel();
        // No frame is stepped after opening, so the notice has to be set during the call.
        Assert.True(panel.noTask.ActiveSelf);
        Assert.All(panel.taskList, row => Assert.False(row.GameObject.ActiveSelf));
    }

    [Fact]
    public void BattleProgressCountsUnderTheKeysTheHomeScreenReads()
    {
        using var host = HomeHost.Create();
        host.LoadScene(1);
        host.Step();
        // Counted in the battle scene, where the home screen's rows are not on view.
        TaskManager.Instance.AddTaskProgress(TaskType.HeroTask, 1);
        Assert.Equal(1, host.Prefs.GetInt(ProgressKey(host, TaskType.HeroTask)));

        host.SignedToday();
        host.Reload();
        Assert.Equal("1/20", Row(TaskType.HeroTask).nowProgressText.Value);
    }
}

using Engine;

namespace Gridwarden.Home;

/// <summary>
/// One daily task row. Its object's name starts both of its day keys: the day's progress and, once
/// the reward is taken, the record as JSON.
/// </summary>
public sealed class Task : Component
{
    public const float PulseScale = 1.2f;
    public const float PulseSeconds = 1f;
    public const float SlideX = 1200f;
    public const float SlideSeconds = 0.3f;
    public const int RewardIcons = 5;

    public TaskData taskData = new();
    public Text nowProgressText = null!;
    public Text rewardCoinText = null!;
    public Slider slider = null!;
    public Button rewardBtn = null!;
    public Tween rewardPulse;
    public bool isNotFirst;
    /// <summary>What slides out: the row itself holds its place in the list's layout.</summary>
    public RectTransform content = null!;

    /// <summary>The day this row counts for, fixed when the row is set up: a reward earned before midnight is taken under its own day.</summary>
    private DateTime day;

    private string ProgressKey => SaveKeys.TaskProgress(Name, day);
    private string DataKey => SaveKeys.TaskData(Name, day);

    protected override void Awake() => rewardBtn.OnClick.AddListener(CompleteTask);

    protected override void OnEnable()
    {
        if (isNotFirst) JudgeRewardBtn();
    }

    public void InitTask()
    {
        day = GameDay.Now();
        if (Prefs.HasKey(DataKey))
        {
            TaskJson.Read(Prefs.GetString(DataKey), taskData);
            bool done = taskData.Progress > taskData.MaxProgress || taskData.Status == TaskStatus.Received;
            if (!done) JudgeRewardBtn();
            GameObject.SetActive(!done);
        }
        else
        {
            taskData.Progress = 0;
            taskData.Status = TaskStatus.Uncompleted;
            JudgeRewardBtn();
        }
        isNotFirst = true;
    }

    public void JudgeRewardBtn()
    {
        taskData.Progress = SavedInt.Get(ProgressKey, 0, 0);
        nowProgressText.Value = taskData.Progress + "/" + taskData.MaxProgress;
        ShowSlider();
        rewardCoinText.Value = taskData.RewardCount.ToString();
        if (taskData.Status == TaskStatus.Uncompleted) JudgeUncompleted();
        if (taskData.Status == TaskStatus.Completed) TaskManager.Instance.ShowTaskTip(true);
    }

    public void AddProgress(int value)
    {
        if (taskData.Status != TaskStatus.Uncompleted) return;
        taskData.Progress = Saturating.Add(taskData.Progress, value);
        ShowSlider();
        if (taskData.Progress >= taskData.MaxProgress)
        {
            taskData.Status = TaskStatus.Completed;
            TaskManager.Instance.ShowTaskTip(true);
            rewardBtn.Interactable = true;
        }
        Prefs.SetInt(ProgressKey, taskData.Progress);
    }

    /// <summary>
    /// Takes the reward. The coins are paid at once, not when the slide ends: the task is saved as
    /// taken in this frame, and leaving the screen during the slide must not lose its coins.
    /// </summary>
    public void CompleteTask()
    {
        BackManager.Instance.PlaySound("Task", 1f);
        rewardBtn.Interactable = false;
        content.TweenLocalMoveX(SlideX, SlideSeconds).OnComplete(() => GameObject.SetActive(false));
        GetReward();
        taskData.Status = TaskStatus.Received;
        SaveTaskData();
        TaskManager.Instance.VerTask();
    }

    public void SaveTaskData() => Prefs.SetString(DataKey, TaskJson.Write(taskData));

    public void GetReward() => GameManager.CoinCount(taskData.RewardCount, RewardIcons);

    private void JudgeUncompleted()
    {
        rewardPulse.Kill();
        rewardBtn.Transform.LocalScale = System.Numerics.Vector3.One;
        bool reached = taskData.Progress >= taskData.MaxProgress;
        rewardBtn.Interactable = reached;
        if (!reached) return;
        rewardPulse = rewardBtn.Transform.TweenScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
        taskData.Status = TaskStatus.Completed;
        Transform.SetAsFirstSibling();
    }

    private void ShowSlider() => slider.Value = (float)taskData.Progress / taskData.MaxProgress;
}

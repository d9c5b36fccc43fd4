using Engine;

namespace Gridwarden.Ads;

// The main-thread reactions to the ad's events. The reward is earned when the ad records its
// impression and paid when it closes; every closing counts for the watch task.
public sealed partial class RewardedAdManager
{
    /// <summary>Main thread: the ad covers the game, so the game and its music stop.</summary>
    public void HandleOpen()
    {
        Time.timeScale = 0f;
        BackManager.Instance.PauseAudio();
    }

    /// <summary>Any thread: the ad recorded its impression.</summary>
    public void HandleShowResult() => HandOver(_ => ShowResult());

    /// <summary>Any thread: the ad has closed.</summary>
    public void HandleRewardedAdClosed() => HandOver(_ => RewardedAdClosed());

    private void ShowResult()
    {
        if (Enum.IsDefined(adType)) status = adType.ToString();
    }

    private void RewardedAdClosed()
    {
        GameSpeed.Resume();
        if (Prefs.GetInt(SaveKeys.Music, 1) == 1) BackManager.Instance.PlayAudio();
        PayReward();
        TaskManager.Instance.AddTaskProgress(TaskType.WatchTask, 1);
    }

    // Paid to the panel that asked for the ad: it stays shown under the ad until the ad closes.
    private void PayReward()
    {
        switch (status)
        {
            case nameof(AdType.DoubleSign): Shown<UISignInPanel>()?.GetReward(true); break;
            case nameof(AdType.AddCoin): Shown<UIAddCoinsPanel>()?.GetCoins(); break;
            case nameof(AdType.AutoMerge): Shown<UIAutoMergePanel>()?.Confirm(); break;
        }
    }

    // Not the scene service's Instance: looking up a hidden one would make an empty panel.
    private static T? Shown<T>() where T : Component
    {
        var panel = GameObject.FindObjectOfType<T>();
        if (panel == null) Log.Warning($"No shown {typeof(T).Name} takes the ad's reward.");
        return panel;
    }
}

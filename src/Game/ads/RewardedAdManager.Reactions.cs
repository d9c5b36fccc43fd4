using Engine;

namespace Gridwarden.Ads;

// The main-thread reactions to the ad's events. The reward is earned when the ad records its
// impression and paid when it closes, to the request that showed that ad; every closing counts for
// the watch task.
public sealed partial class RewardedAdManager
{
    /// <summary>Main thread: the ad covers the game, so the game and its music stop.</summary>
    public void HandleOpen()
    {
        Time.timeScale = 0f;
        BackManager.Instance.PauseAudio();
    }

    /// <summary>Any thread: the ad recorded its impression.</summary>
    public void HandleShowResult(AdShow? show) => HandOver(_ => ShowResult(show));

    /// <summary>Any thread: the ad has closed.</summary>
    public void HandleRewardedAdClosed(AdShow? show) => HandOver(_ => RewardedAdClosed(show));

    private void ShowResult(AdShow? show)
    {
        if (show == null || !Enum.IsDefined(show.Type)) return;
        show.Earned = true;
        status = show.Type.ToString();
    }

    private void RewardedAdClosed(AdShow? show)
    {
        GameSpeed.Resume();
        if (Prefs.GetInt(SaveKeys.Music, 1) == 1) BackManager.Instance.PlayAudio();
        if (show?.Earned == true) PayReward(show.Type);
        TaskManager.Instance.AddTaskProgress(TaskType.WatchTask, 1);
    }

    // Paid to the panel that asked for the ad: it stays shown under the ad until the ad closes.
    private static void PayReward(AdType type)
    {
        switch (type)
        {
            case AdType.DoubleSign: Shown<UISignInPanel>()?.GetReward(true); break;
            case AdType.AddCoin: Shown<UIAddCoinsPanel>()?.GetCoins(); break;
            case AdType.AutoMerge: Shown<UIAutoMergePanel>()?.Confirm(); break;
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

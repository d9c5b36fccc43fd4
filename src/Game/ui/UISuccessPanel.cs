using Engine;

namespace Gridwarden;

/// <summary>The level-won panel: pays the reward and moves to the next level about 2 s after opening.</summary>
public sealed class UISuccessPanel : Component
{
    public const int RewardCoin = 100;
    public const int RewardIcons = 5;
    public const float StepSeconds = 1f;

    public void Active()
    {
        BackManager.Instance.PlaySound("Success", 0.4f);
        GameObject.SetActive(true);
        Reward();
        Invoke(GetRewardNextLevel, StepSeconds);
    }

    public void Reward()
    {
        string key = SaveKeys.Scene(Runtime.Current.Scenes.ActiveName, Dictionary.MapLevel);
        if (LevelManager.Instance.nowMapLevel >= Prefs.GetInt(key, 1)) GameManager.CoinCount(RewardCoin, RewardIcons);
    }

    public void GetRewardNextLevel() => Invoke(UnActive, StepSeconds);

    public void UnActive()
    {
        BackManager.Instance.PlaySound("Click", 0.4f);
        GameObject.SetActive(false);
        LevelManager.Instance.NextLevel();
    }
}

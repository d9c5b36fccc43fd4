using Engine;

namespace Gridwarden.Ui;

/// <summary>The level-won panel: pays the reward and, about 2 s after opening, starts the next level.</summary>
public sealed class UISuccessPanel : Component
{
    public const int Coins = 100;
    public const int CoinIcons = 5;
    public const float StepSeconds = 1f;
    public const float Volume = 0.4f;

    /// <summary>Authored text; the game never writes it.</summary>
    public Text? rewardText;
    public int rewardCoin;
    public PanelAnimator ani = null!;

    protected override void OnEnable() => ani ??= GetComponent<PanelAnimator>()!;

    public void Active()
    {
        BackManager.Instance.PlaySound("Success", Volume);
        GameObject.SetActive(true);
        LevelManager.Instance.LogEnd("won");
        Reward();
        Invoke(GetRewardNextLevel, StepSeconds);
    }

    /// <summary>Pays once the scene's level key exists, so the first level of a map pays nothing; the reward line shows only what is paid.</summary>
    public void Reward()
    {
        string key = SaveKeys.Scene(Runtime.Current.Scenes.ActiveName, Dictionary.MapLevel);
        bool pays = LevelManager.Instance.nowMapLevel >= Prefs.GetInt(key, 1);
        rewardText?.GameObject.SetActive(pays);
        if (pays) GameManager.CoinCount(Coins, CoinIcons);
    }

    public void GetRewardNextLevel()
    {
        ani.SetBool(PanelAnimator.IsOpen, false);
        Invoke(UnActive, StepSeconds);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("Click", Volume);
        GameObject.SetActive(false);
        LevelManager.Instance.NextLevel();
    }
}

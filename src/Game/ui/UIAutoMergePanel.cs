using Engine;

namespace Gridwarden.Ui;

/// <summary>Offers five minutes of automatic merging for a rewarded advertisement.</summary>
public sealed class UIAutoMergePanel : Component, IPopup
{
    public const float CloseSeconds = 0.3f;
    public const float CloseVolume = 0.5f;

    public Transform win = null!;

    public void Active() => PanelPopup.Open(GameObject, win, GameManager.UIScale_L, realTime: false);

    public void UnActive() => PanelPopup.Close(GameObject, win, CloseSeconds, CloseVolume);

    public void ViewAd() => RewardedAdManager.Instance?.ShowRewardAd(AdType.AutoMerge);

    /// <summary>The reward of a watched advertisement.</summary>
    public void Confirm()
    {
        AutoMerge.Instance.BeginAutoMerge();
        UnActive();
    }
}

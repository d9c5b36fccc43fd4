using Engine;

namespace Gridwarden;

/// <summary>Offers five minutes of automatic merging for a rewarded advertisement.</summary>
public sealed class UIAutoMergePanel : Component
{
    public const float CloseSeconds = 0.3f;
    public const float CloseVolume = 0.5f;

    public Transform win = null!;
    public AutoMerge autoMerge = null!;

    // The countdown lives with the grid's auto-merge button, built after the panels.
    protected override void Awake() => autoMerge ??= AutoMerge.Instance;

    public void Active() => PanelPopup.Open(GameObject, win, GameManager.UIScale_L, realTime: false);

    public void UnActive() => PanelPopup.Close(GameObject, win, CloseSeconds, CloseVolume);

    public void ViewAd() => RewardedAdManager.Instance?.ShowRewardAd(AdType.AutoMerge);

    /// <summary>The reward of a watched advertisement.</summary>
    public void Confirm()
    {
        autoMerge.BeginAutoMerge();
        UnActive();
    }
}

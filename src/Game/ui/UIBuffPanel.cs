/*
 * Shows a snapshot of BuffManager's hero counts and buff texts in a window that grows from
 * nothing. Active fills in the figures as it opens, and they stay fixed until UpdateData runs
 * again. UnActive shrinks the window and hides the panel only once that tween completes, through
 * the callback that Awake sets.
 */
using System.Globalization;
using Engine;

namespace Gridwarden.Ui;

/// <summary>The team-buff detail: the hero count of each group and its percentage, as they were on opening.</summary>
public sealed class UIBuffPanel : Component, IPopup
{
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.3f;
    /// <summary>
    /// Multiplied by GameManager.UIScale_L, so a UI scale of 1.2 opens the window to 1.08.
    /// </summary>
    public const float OpenScale = 0.9f;
    public const float OpenVolume = 0.5f;
    public const float CloseVolume = 1f;

    public Transform win = null!;
    public Text damageBuffValueText = null!;
    public Text speedBuffValueText = null!;
    public Text rangeBuffValueText = null!;
    public Text meleeCountText = null!;
    public Text mageCountText = null!;
    public Text rangedCountText = null!;

    private Action hide = null!;

    protected override void Awake() => hide = () => GameObject.SetActive(false);

    // Opens on real time so that it also grows while the game is paused.
    public void Active()
    {
        BackManager.Instance.PlaySound("Active", OpenVolume);
        win.LocalScale = System.Numerics.Vector3.Zero;
        win.TweenScale(OpenScale * GameManager.UIScale_L, OpenSeconds).SetRealTime();
        UpdateData();
        GameObject.SetActive(true);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", CloseVolume);
        win.TweenScale(0f, CloseSeconds).OnComplete(hide);
    }

    public void UpdateData()
    {
        var buffs = BuffManager.Instance;
        meleeCountText.Value = Count(buffs.meleeCount);
        mageCountText.Value = Count(buffs.mageCount);
        rangedCountText.Value = Count(buffs.rangedCount);
        // The buff figures are copied as finished text from BuffManager's own displays, not
        // recalculated, so they are only as current as those displays.
        damageBuffValueText.Value = Copy(buffs.damageBuffValueText);
        speedBuffValueText.Value = Copy(buffs.speedBuffValueText);
        rangeBuffValueText.Value = Copy(buffs.rangeBuffValueText);
    }

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing display yields empty text instead of an exception.
    /// </summary>
    private static string Copy(Text? display) => display?.Value ?? "";
}

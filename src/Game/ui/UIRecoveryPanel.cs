/*
 * Opens and closes the sale question by scaling its window, and passes a confirmed sale on to
 * Recovery. Cancelling needs only UnActive, which sells nothing.
 */
using Engine;

namespace Gridwarden.Ui;

/// <summary>Asks before a valuable hero is sold: confirm sells it, cancel keeps it.</summary>
public sealed class UIRecoveryPanel : Component, IPopup
{
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.5f;
    public const float SoundVolume = 0.5f;

    public Transform win = null!;
    public Recovery recovery = null!;

    private Action hide = null!;

    protected override void Awake() => hide = () => GameObject.SetActive(false);

    public void Active()
    {
        BackManager.Instance.PlaySound("Active", SoundVolume);
        // Zeroed before the object is shown, so the window grows from nothing.
        win.LocalScale = System.Numerics.Vector3.Zero;
        win.TweenScale(GameManager.UIScale_L, OpenSeconds);
        GameObject.SetActive(true);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", SoundVolume);
        // The object stays active for the 0.5 s shrink; hide switches it off only at the end.
        win.TweenScale(0f, CloseSeconds).OnComplete(hide);
    }

    public void ConfirmRecovery()
    {
        UnActive();
        recovery.ConfirmRecovery();
    }
}

using System.Numerics;
using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// The opening and closing animation of the level-won and level-lost panels, driven like an animator
/// by the bool parameter "IsOpen": showing the panel plays the opening, setting "IsOpen" to false
/// plays the closing (about a second), after which the panel's owner hides it.
/// </summary>
public sealed class PanelAnimator : Component
{
    public const string IsOpen = "IsOpen";
    public const float OpenSeconds = 0.45f;
    public const float CloseSeconds = 0.9f;
    public const float ClosedScale = 0.6f;

    /// <summary>The part that grows and fades; the panel's dim backdrop stays put.</summary>
    public Transform window = null!;
    public CanvasGroup group = null!;

    private bool isOpen;

    public void SetBool(string name, bool value)
    {
        if (name != IsOpen || value == isOpen) return;
        isOpen = value;
        Play(value);
    }

    protected override void OnEnable() => SetBool(IsOpen, true);

    // Hidden mid-way or after closing: the next show starts the opening afresh.
    protected override void OnDisable() => isOpen = false;

    private void Play(bool open)
    {
        Tweens.Kill(window.GameObject);
        Tweens.Kill(GameObject);
        float full = GameManager.UIScale_L;
        if (open)
        {
            window.LocalScale = new Vector3(full * ClosedScale);
            group.Alpha = 0f;
        }
        window.TweenScale(open ? full : full * ClosedScale, open ? OpenSeconds : CloseSeconds).SetEase(open ? Ease.OutBack : Ease.InBack);
        group.TweenFade(open ? 1f : 0f, open ? OpenSeconds : CloseSeconds);
    }
}

using Engine;

namespace Gridwarden.Battle;

/// <summary>A floating damage number: rises and pulses once, then hides itself back into its pool.</summary>
public sealed class DamageTween : Component
{
    /// <summary>In world units of the battle: the number lives on the canvas, so it rises by what this spans there.</summary>
    public const float RiseHeight = 1f;
    public const float RiseSeconds = 0.4f;
    public const float PulseScale = 1.4f;
    public const float PulseSeconds = 0.2f;

    public Text damageText = null!;

    // Made once, so a hit allocates nothing for its number.
    private Action? hide;

    public void SetDamageText(int value)
    {
        damageText.Value = Common.GetStrByIntger(value);
        GameObject.SetActive(true);
        ShowText();
    }

    public void ShowText()
    {
        hide ??= () => GameObject.SetActive(false);
        // The number is an interface rectangle: its anchored position moves it without working out
        // its anchors again every frame, as its local position would.
        var t = (RectTransform)Transform;
        var gm = GameManager.Instance;
        float rise = gm.WorldToUi(new System.Numerics.Vector3(0, RiseHeight, 0)).Y - gm.WorldToUi(System.Numerics.Vector3.Zero).Y;
        Tweens.Sequence()
            .Append(t.TweenAnchorPosY(t.AnchoredPosition.Y + rise, RiseSeconds))
            .Join(t.TweenScale(PulseScale, PulseSeconds).SetLoops(2, LoopType.Yoyo))
            .AppendCallback(hide);
    }
}

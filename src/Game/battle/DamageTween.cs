using Engine;

namespace Gridwarden.Battle;

/// <summary>A floating damage number: rises and pulses once, then hides itself back into its pool.</summary>
public sealed class DamageTween : Component
{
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
        var t = Transform;
        Tweens.Sequence()
            .Append(t.TweenMoveY(t.Position.Y + RiseHeight, RiseSeconds))
            .Join(t.TweenScale(PulseScale, PulseSeconds).SetLoops(2, LoopType.Yoyo))
            .AppendCallback(hide);
    }
}

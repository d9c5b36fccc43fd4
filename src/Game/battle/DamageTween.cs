using System.Numerics;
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
    private Func<float>? fromStart;
    private Action<float>? showAt;
    private float riseFrom, rise;
    private Vector3 pulseFrom;

    public void SetDamageText(int value)
    {
        damageText.Value = Common.GetStrByIntger(value);
        GameObject.SetActive(true);
        ShowText();
    }

    /// <summary>
    /// One tween of the time since the hit drives both the rise (out-quad over the whole time) and the
    /// pulse (out-quad up and back, twice as fast): there is a number for every hit, so it costs one
    /// tween rather than a sequence of three.
    /// </summary>
    public void ShowText()
    {
        hide ??= () => GameObject.SetActive(false);
        fromStart ??= () => 0f;
        showAt ??= ShowAt;
        var t = (RectTransform)Transform;
        var gm = GameManager.Instance;
        rise = gm.WorldToUi(new Vector3(0, RiseHeight, 0)).Y - gm.WorldToUi(Vector3.Zero).Y;
        // The anchored position moves the rectangle without working out its anchors every frame.
        riseFrom = t.AnchoredPosition.Y;
        pulseFrom = t.LocalScale;
        Tweens.To(fromStart, showAt, RiseSeconds, RiseSeconds).SetEase(Ease.Linear).SetTarget(GameObject).OnComplete(hide);
    }

    private void ShowAt(float seconds)
    {
        var t = (RectTransform)Transform;
        t.AnchoredPosition = t.AnchoredPosition with { Y = riseFrom + rise * Eases.Evaluate(Ease.OutQuad, seconds / RiseSeconds) };
        float pulse = seconds <= PulseSeconds ? seconds : 2 * PulseSeconds - seconds;
        t.LocalScale = pulseFrom + (new Vector3(PulseScale) - pulseFrom) * Eases.Evaluate(Ease.OutQuad, pulse / PulseSeconds);
    }
}

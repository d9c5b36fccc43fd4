using System.Numerics;
using Engine;

namespace Gridwarden.Battle;

/// <summary>
/// The banner that names the level as it starts: slides in, holds, fades out. It takes no touches.
/// The word comes first in reading order, so in a language written right to left it rests on the right.
/// </summary>
public sealed class LevelBegin : Component
{
    public const float TextOffset = 200f;
    /// <summary>The word and the number rest side by side, either side of the centre.</summary>
    public const float LevelRestX = -50f;
    public const float ValueRestX = 110f;
    public const float FadeInSeconds = 0.8f;
    public const float SlideSeconds = 0.6f;
    public const float HoldSeconds = 1f;
    public const float FadeOutSeconds = 1f;
    /// <summary>Shown instead of a number once the map's regular levels are done.</summary>
    public const string PastLastLevel = "X";

    public Image bg = null!;
    public Text levelText = null!;
    public Text valueText = null!;

    private Tween show;

    public void Begin(int level)
    {
        show.Kill();
        bg.Color = Color.White;
        float side = ReadingOrder.RightToLeft(Runtime.Current.Platform.Localization.CurrentLanguage) ? -1f : 1f;
        levelText.Transform.LocalPosition = new Vector3(-TextOffset * side, 0, 0);
        valueText.Transform.LocalPosition = new Vector3(TextOffset * side, 0, 0);
        valueText.Value = level > LevelManager.Instance.maxMapLevel ? PastLastLevel : level.ToString();
        GameObject.SetActive(true);
        show = Tweens.Sequence()
            .Insert(0, levelText.TweenFade(1f, FadeInSeconds))
            .Insert(0, levelText.Transform.TweenLocalMoveX(LevelRestX * side, SlideSeconds))
            .Insert(0, valueText.TweenFade(1f, FadeInSeconds))
            .Insert(0, valueText.Transform.TweenLocalMoveX(ValueRestX * side, SlideSeconds))
            .Insert(HoldSeconds, levelText.TweenFade(0f, FadeOutSeconds))
            .Insert(HoldSeconds, valueText.TweenFade(0f, FadeOutSeconds))
            .Insert(HoldSeconds, bg.TweenFade(0f, FadeOutSeconds))
            .AppendCallback(() => GameObject.SetActive(false));
    }
}

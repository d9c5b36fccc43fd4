namespace Engine;

/// <summary>Panel fades: the group's alpha, and so every widget below it, targeted at the group's object.</summary>
public static class CanvasGroupTweens
{
    public static Tween TweenFade(this CanvasGroup group, float endAlpha, float duration) =>
        Tweens.Hosted(Runtime.Current.Tweens.Floats, group, group.GameObject,
            static o => ((CanvasGroup)o).Alpha, static (o, v) => ((CanvasGroup)o).Alpha = v, endAlpha, duration);
}

/*
 * Starts pooled float or colour tweens whose static accessors cast the host back to its widget
 * type. The widget's GameObject becomes the target, so killing by that object ends them.
 */
namespace Engine;

/// <summary>Fades, colours and fills of widgets and sprites, targeted at their objects.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// Looked up on each call, so the pool comes from the same current runtime whose manager
    /// Tweens.Hosted starts the node on.
    /// </summary>
    private static TweenManager M => Runtime.Current.Tweens;

    public static Tween TweenFade(this Graphic g, float endAlpha, float duration) =>
        Tweens.Hosted(M.Floats, g, g.GameObject, static o => ((Graphic)o).Alpha, static (o, v) => ((Graphic)o).Alpha = v, endAlpha, duration);

    public static Tween TweenColor(this Graphic g, Color end, float duration) =>
        Tweens.Hosted(M.Colors, g, g.GameObject, static o => ((Graphic)o).Color, static (o, v) => ((Graphic)o).Color = v, end, duration);

    /// <summary>
    /// The blend is unclamped: from 0 to 1, an eased factor of 1.1 writes 1.1.
    /// </summary>
    public static Tween TweenFill(this Image image, float endAmount, float duration) =>
        Tweens.Hosted(M.Floats, image, image.GameObject, static o => ((Image)o).FillAmount, static (o, v) => ((Image)o).FillAmount = v, endAmount, duration);

    public static Tween TweenFade(this SpriteRenderer s, float endAlpha, float duration) =>
        Tweens.Hosted(M.Floats, s, s.GameObject, static o => ((SpriteRenderer)o).Color.A, static (o, v) => SetAlpha((SpriteRenderer)o, v), endAlpha, duration);

    public static Tween TweenColor(this SpriteRenderer s, Color end, float duration) =>
        Tweens.Hosted(M.Colors, s, s.GameObject, static o => ((SpriteRenderer)o).Color, static (o, v) => ((SpriteRenderer)o).Color = v, end, duration);

    /// <summary>
    /// Rereads the colour on every write, so red, green and blue changed meanwhile survive; a
    /// simultaneous TweenColor also writes alpha, and whichever runs later in the frame wins.
    /// </summary>
    private static void SetAlpha(SpriteRenderer s, float a) => s.Color = s.Color.WithAlpha(a);
}

using System.Numerics;

namespace Engine;

/// <summary>
/// Tweens of transforms and interface rectangles. Each is targeted at the transform's object, so
/// destroying the object kills it. Rotations are in degrees about the axis facing the viewer and turn
/// through the plain difference of the angles (no wrap to the shorter way).
/// </summary>
public static class TransformTweens
{
    private static TweenManager M => Runtime.Current.Tweens;

    public static Tween TweenMove(this Transform t, Vector3 end, float duration) =>
        Tweens.Hosted(M.Vector3s, t, t.GameObject, static o => ((Transform)o).Position, static (o, v) => ((Transform)o).Position = v, end, duration);

    public static Tween TweenMoveX(this Transform t, float end, float duration) =>
        Tweens.Hosted(M.Floats, t, t.GameObject, static o => ((Transform)o).Position.X, static (o, v) => SetAxis((Transform)o, 0, v, world: true), end, duration);

    public static Tween TweenMoveY(this Transform t, float end, float duration) =>
        Tweens.Hosted(M.Floats, t, t.GameObject, static o => ((Transform)o).Position.Y, static (o, v) => SetAxis((Transform)o, 1, v, world: true), end, duration);

    public static Tween TweenLocalMove(this Transform t, Vector3 end, float duration) =>
        Tweens.Hosted(M.Vector3s, t, t.GameObject, static o => ((Transform)o).LocalPosition, static (o, v) => ((Transform)o).LocalPosition = v, end, duration);

    public static Tween TweenLocalMoveX(this Transform t, float end, float duration) =>
        Tweens.Hosted(M.Floats, t, t.GameObject, static o => ((Transform)o).LocalPosition.X, static (o, v) => SetAxis((Transform)o, 0, v, world: false), end, duration);

    public static Tween TweenLocalMoveY(this Transform t, float end, float duration) =>
        Tweens.Hosted(M.Floats, t, t.GameObject, static o => ((Transform)o).LocalPosition.Y, static (o, v) => SetAxis((Transform)o, 1, v, world: false), end, duration);

    public static Tween TweenScale(this Transform t, Vector3 end, float duration) =>
        Tweens.Hosted(M.Vector3s, t, t.GameObject, static o => ((Transform)o).LocalScale, static (o, v) => ((Transform)o).LocalScale = v, end, duration);

    /// <summary>Scales all three axes to <paramref name="end"/>.</summary>
    public static Tween TweenScale(this Transform t, float end, float duration) => t.TweenScale(new Vector3(end), duration);

    public static Tween TweenRotate(this Transform t, float endDegrees, float duration) =>
        Tweens.Hosted(M.Floats, t, t.GameObject, static o => ((Transform)o).Rotation, static (o, v) => ((Transform)o).Rotation = v, endDegrees, duration);

    public static Tween TweenLocalRotate(this Transform t, float endDegrees, float duration) =>
        Tweens.Hosted(M.Floats, t, t.GameObject, static o => ((Transform)o).LocalRotation, static (o, v) => ((Transform)o).LocalRotation = v, endDegrees, duration);

    /// <summary>
    /// Moves the world position from where it stands (when the delay ends) through the points along
    /// straight segments, at one constant speed over the whole path. The points are copied.
    /// </summary>
    public static Tween TweenPath(this Transform t, IReadOnlyList<Vector3> points, float duration) => Tweens.Path(t, points, duration);

    public static Tween TweenAnchorPos(this RectTransform r, Vector2 end, float duration) =>
        Tweens.Hosted(M.Vector2s, r, r.GameObject, static o => ((RectTransform)o).AnchoredPosition, static (o, v) => ((RectTransform)o).AnchoredPosition = v, end, duration);

    public static Tween TweenAnchorPosX(this RectTransform r, float end, float duration) =>
        Tweens.Hosted(M.Floats, r, r.GameObject, static o => ((RectTransform)o).AnchoredPosition.X, static (o, v) => SetAnchoredX((RectTransform)o, v), end, duration);

    public static Tween TweenAnchorPosY(this RectTransform r, float end, float duration) =>
        Tweens.Hosted(M.Floats, r, r.GameObject, static o => ((RectTransform)o).AnchoredPosition.Y, static (o, v) => SetAnchoredY((RectTransform)o, v), end, duration);

    private static void SetAxis(Transform t, int axis, float value, bool world)
    {
        var p = world ? t.Position : t.LocalPosition;
        p[axis] = value;
        if (world) t.Position = p; else t.LocalPosition = p;
    }

    private static void SetAnchoredX(RectTransform r, float x) => r.AnchoredPosition = r.AnchoredPosition with { X = x };
    private static void SetAnchoredY(RectTransform r, float y) => r.AnchoredPosition = r.AnchoredPosition with { Y = y };
}

using System.Numerics;

namespace Engine;

/// <summary>
/// Value animations for game code: tweens of any value through a getter and setter, sequences, and
/// killing. Every tween uses <see cref="Ease.OutQuad"/> unless another ease is set, runs on game
/// time unless set to real time, and reads its start value when its delay is over.
/// </summary>
public static class Tweens
{
    private static TweenManager M => Runtime.Current.Tweens;

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) => Value(M.Floats, getter, setter, end, duration);
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) => Value(M.Vector2s, getter, setter, end, duration);
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) => Value(M.Vector3s, getter, setter, end, duration);
    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) => Value(M.Colors, getter, setter, end, duration);

    private static Tween Value<T>(TweenPool<ValueTweenNode<T>> pool, Func<T> getter, Action<T> setter, T end, float duration)
    {
        var node = M.Start(pool, duration, null);
        node.Bind(getter, setter, end);
        return new Tween(node);
    }

    /// <summary>A tween of a value reached through a host object and two static accessors: no closure per tween.</summary>
    internal static Tween Hosted<T>(TweenPool<ValueTweenNode<T>> pool, object host, GameObject target, Func<object, T> get, Action<object, T> set, T end, float duration)
    {
        var node = M.Start(pool, duration, target);
        node.Bind(host, get, set, end);
        return new Tween(node);
    }

    /// <summary>An empty sequence; add steps with Append, Join, Insert and the interval and callback calls.</summary>
    internal static Tween Path(Transform moved, IReadOnlyList<Vector3> points, float duration)
    {
        var node = M.Start(M.Paths, duration, moved.GameObject);
        node.Bind(moved, points);
        return new Tween(node);
    }

    public static Tween Sequence() => new(M.Start(M.Sequences, 0, null));

    /// <summary>Kills every tween without completing it, unless asked; returns how many were running.</summary>
    public static int KillAll(bool complete = false) => M.KillAll(complete);

    public static int Kill(GameObject target, bool complete = false) => M.Kill(target, complete);

    public static int KillById(object id, bool complete = false) => M.KillById(id, complete);

    public static int ActiveCount => M.ActiveCount;
}

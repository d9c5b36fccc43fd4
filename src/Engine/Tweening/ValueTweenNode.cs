namespace Engine;

/// <summary>
/// Animates one value of type <typeparamref name="T"/>: either through a getter and setter given by
/// the caller, or through a host object and two static accessors (the transform and widget helpers),
/// which needs no closure per tween.
/// </summary>
internal sealed class ValueTweenNode<T>(Func<T, T, float, T> lerp) : TweenNode
{
    private T start = default!, end = default!;
    private Func<T>? getter;
    private Action<T>? setter;
    private object? host;
    private Func<object, T>? hostGet;
    private Action<object, T>? hostSet;

    internal void Bind(Func<T> get, Action<T> set, T endValue)
    {
        getter = get;
        setter = set;
        end = endValue;
    }

    internal void Bind(object on, Func<object, T> get, Action<object, T> set, T endValue)
    {
        host = on;
        hostGet = get;
        hostSet = set;
        end = endValue;
    }

    protected override void Capture() => start = host != null ? hostGet!(host) : getter!();

    protected override void Render(double time, long round)
    {
        float e = Eases.Evaluate(Ease, Duration <= 0 ? 1f : (float)(time / Duration));
        // The ends are set as given, so a finished tween stands exactly on its end value.
        T value = e == 1f ? end : e == 0f ? start : lerp(start, end, e);
        if (host != null) hostSet!(host, value);
        else setter!(value);
    }

    protected override void Clear()
    {
        start = end = default!;
        getter = null;
        setter = null;
        host = null;
        hostGet = null;
        hostSet = null;
    }
}

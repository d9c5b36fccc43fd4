using Engine;

namespace Gridwarden.Battle;

/// <summary>
/// A currency's shown total, counting up to the real one a moment after a gain's icons land. One per
/// text, reused by every gain: a later gain takes over from the number on show, and the callbacks are
/// made once, so a kill's count-up allocates nothing.
/// </summary>
public sealed class CountUpText
{
    // The running value is shown in full ("2047", not "2.0K"); each number is made once.
    private static readonly TextCache<int> plainNumbers = new(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture));
    private readonly Text text;
    private readonly Func<int> total;
    private readonly Action begin, finish;
    private readonly Func<float> shownValue;
    private readonly Action<float> show;
    private float shown;
    private Tween waiting, counting;

    public CountUpText(Text text, Func<int> total)
    {
        this.text = text;
        this.total = total;
        begin = Begin;
        finish = Finish;
        shownValue = () => shown;
        show = Show;
    }

    /// <summary>Counts from <paramref name="from"/> (or the number on show, while counting) after the delay.</summary>
    public void Start(int from)
    {
        if (!waiting.IsActive && !counting.IsActive) shown = from;
        waiting = Tweens.Sequence().InsertCallback(GameManager.CountUpDelay, begin);
    }

    private void Begin()
    {
        counting.Kill();
        counting = Tweens.To(shownValue, show, total(), GameManager.CountUpDuration).OnComplete(finish);
    }

    private void Show(float value)
    {
        shown = value;
        text.Value = plainNumbers.Get((int)MathF.Floor(value));
    }

    /// <summary>Shows the exact total, unless a later gain is waiting to count on from the number on show.</summary>
    private void Finish()
    {
        if (!waiting.IsActive) text.Value = ShortNumbers.Get(total());
    }
}

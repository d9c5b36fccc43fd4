namespace Engine;

/// <summary>
/// A handle to a running tween or sequence. Tweens are pooled: when one finishes or is killed it is
/// reused for a later tween, so the handle keeps the version it was made for and every call on an
/// out-of-date handle (or on <c>default</c>) does nothing and reads as inactive. Keeping a handle in a
/// field and killing it later is therefore always safe. Settings return the handle for chaining and
/// replace any earlier value (one callback of each kind). Tweens made by <see cref="Tweens.Sequence"/>
/// also take the sequence-building calls; on other tweens those throw.
/// </summary>
public readonly struct Tween
{
    private readonly TweenNode? node;
    private readonly int version;

    internal Tween(TweenNode node)
    {
        this.node = node;
        version = node.Version;
    }

    /// <summary>The live tween behind the handle, or null once it has finished or been killed.</summary>
    private TweenNode? Live => node != null && node.Version == version && node.Alive ? node : null;

    /// <summary>Still playing or waiting to play (also while paused).</summary>
    public bool IsActive => Live != null;

    public bool IsPlaying => Live is { Paused: false };

    /// <summary>Seconds of one round.</summary>
    public float Duration => Live is { } n ? (float)n.Duration : 0f;

    /// <summary>Seconds since the tween was created, counting its delay.</summary>
    public float Elapsed => Live is { } n ? (float)n.Position : 0f;

    public object? Id => Live?.Id;

    public Tween SetEase(Ease ease)
    {
        if (Live is { } n) n.Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        if (Live is { } n) n.Delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> rounds in all; -1 loops without end.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Live is not { } n) return this;
        n.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        n.LoopType = type;
        return this;
    }

    /// <summary>Runs on unscaled time, so it moves while the time scale is 0 (pause).</summary>
    public Tween SetRealTime(bool realTime = true)
    {
        if (Live is { } n) n.RealTime = realTime;
        return this;
    }

    public Tween SetId(object? id)
    {
        if (Live is { } n) n.Id = id;
        return this;
    }

    /// <summary>The object whose destruction kills this tween.</summary>
    public Tween SetTarget(GameObject? target)
    {
        if (Live is { } n) n.Target = target;
        return this;
    }

    /// <summary>When the delay is over and the tween first moves.</summary>
    public Tween OnStart(Action? action)
    {
        if (Live is { } n) n.StartAction = action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        if (Live is { } n) n.UpdateAction = action;
        return this;
    }

    /// <summary>Once, when the last round ends (inside a looping sequence: every round of the sequence).</summary>
    public Tween OnComplete(Action? action)
    {
        if (Live is { } n) n.CompleteAction = action;
        return this;
    }

    /// <summary>When the tween stops for good, by completing or by being killed.</summary>
    public Tween OnKill(Action? action)
    {
        if (Live is { } n) n.KillAction = action;
        return this;
    }

    public Tween Pause() => SetPaused(true);
    public Tween Play() => SetPaused(false);

    private Tween SetPaused(bool paused)
    {
        if (Live is { } n) n.Paused = paused;
        return this;
    }

    /// <summary>Stops the tween where it stands; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false) => Live?.Kill(complete);

    /// <summary>Jumps to the end value and completes. Steps inside a sequence follow their sequence instead.</summary>
    public void Complete() => Live?.Complete();

    /// <summary>Adds a step after everything already in the sequence.</summary>
    public Tween Append(Tween step)
    {
        if (AsSequence() is { } s) Place(s, s.Duration, step);
        return this;
    }

    /// <summary>Adds a step that starts together with the step added last.</summary>
    public Tween Join(Tween step)
    {
        if (AsSequence() is { } s) Place(s, s.LastStart, step);
        return this;
    }

    /// <summary>Adds a step at <paramref name="at"/> seconds on the sequence's timeline.</summary>
    public Tween Insert(float at, Tween step)
    {
        if (AsSequence() is { } s) Place(s, at, step);
        return this;
    }

    public Tween AppendInterval(float seconds)
    {
        if (AsSequence() is { } s) s.ExtendTo(s.Duration + Math.Max(0, seconds));
        return this;
    }

    /// <summary>Delays every step already added by <paramref name="seconds"/>.</summary>
    public Tween PrependInterval(float seconds)
    {
        AsSequence()?.ShiftAll(Math.Max(0, seconds));
        return this;
    }

    public Tween AppendCallback(Action callback)
    {
        if (AsSequence() is { } s) s.Insert(s.Duration, null, callback);
        return this;
    }

    public Tween InsertCallback(float at, Action callback)
    {
        AsSequence()?.Insert(at, null, callback);
        return this;
    }

    private static void Place(SequenceNode sequence, double at, Tween step)
    {
        if (step.Live is not { } child) return;
        sequence.Manager.Adopt(child, sequence);
        sequence.Insert(at, child, null);
    }

    /// <summary>The live sequence, null for a stale handle; building on a plain tween is a mistake in the calling code.</summary>
    private SequenceNode? AsSequence() => Live switch
    {
        null => null,
        SequenceNode s => s,
        _ => throw new InvalidOperationException("Steps can only be added to a sequence."),
    };
}

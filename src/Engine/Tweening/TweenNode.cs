namespace Engine;

/// <summary>
/// The pooled state behind a <see cref="Tween"/> handle. Time is a position in seconds from the moment
/// the tween was created: first the delay, then its rounds. A root tween is advanced by the manager;
/// a tween inside a sequence is placed at a time by that sequence instead.
/// </summary>
internal abstract class TweenNode
{
    /// <summary>A round ends this close to its full length, so float frame steps do not lose a frame.</summary>
    internal const double Epsilon = 1e-5;

    internal TweenManager Manager = null!;
    internal ITweenPool Pool = null!;
    internal int Version;
    internal bool Alive, Started, Completed, Paused, RealTime, Merged;
    internal double Delay, Duration, Position;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease;
    private GameObject? target;
    private object? id;
    internal SequenceNode? Parent;
    internal Action? StartAction, UpdateAction, CompleteAction, KillAction;

    /// <summary>The object whose destruction kills this tween. The object counts the tweens that name it, so killing the tweens of an object that has none costs nothing.</summary>
    internal GameObject? Target
    {
        get => target;
        set
        {
            if (target == value) return;
            if (target != null) target.TweenCount--;
            if (value != null) value.TweenCount++;
            target = value;
        }
    }

    /// <summary>The manager counts the tweens carrying an id, so killing by id costs nothing while none does.</summary>
    internal object? Id
    {
        get => id;
        set
        {
            if ((id == null) != (value == null)) Manager.TweensWithId += value == null ? -1 : 1;
            id = value;
        }
    }

    /// <summary>Seconds from creation to the end of the last round; infinite for endless loops.</summary>
    internal double EndTime => Loops < 0 ? double.PositiveInfinity : Delay + Duration * Loops;

    internal void Begin(TweenManager manager, double duration)
    {
        Manager = manager;
        Duration = Math.Max(0, duration);
        Alive = true;
    }

    /// <summary>Reads the start value; runs once, when the delay is over.</summary>
    protected abstract void Capture();

    /// <summary>Shows the tween at <paramref name="time"/> seconds into round <paramref name="round"/> (already mirrored for yoyo).</summary>
    protected abstract void Render(double time, long round);

    /// <summary>Root tweens only: one frame of their own clock.</summary>
    internal void Advance(double delta)
    {
        SetTime(Position + delta);
        if (Completed && Alive) Die();
    }

    internal void SetTime(double t)
    {
        double previous = Position;
        Position = t;
        if (t < Delay)
        {
            // Rewound to before its start by a looping sequence: show the start value again.
            if (Started && previous >= Delay) { Completed = false; Render(0, 0); }
            return;
        }
        if (!Started)
        {
            Started = true;
            Capture();
            StartAction?.Invoke();
            if (!Alive) return;
        }
        double local = t - Delay;
        if (Duration <= 0 || (Loops >= 0 && local >= Duration * Loops - Epsilon))
        {
            Finish();
            return;
        }
        Completed = false;
        long round = (long)(local / Duration);
        double inRound = local - round * Duration;
        if (LoopType == LoopType.Yoyo && (round & 1) == 1) inRound = Duration - inRound;
        Render(inRound, round);
        if (Alive) UpdateAction?.Invoke();
    }

    private void Finish()
    {
        if (Completed) return;
        long lastRound = Math.Max(0, Loops - 1);
        bool backAtStart = LoopType == LoopType.Yoyo && (lastRound & 1) == 1;
        Render(backAtStart ? 0 : Duration, lastRound);
        if (!Alive) return;
        UpdateAction?.Invoke();
        Completed = true;
        CompleteAction?.Invoke();
    }

    /// <summary>Jumps to the end, as if all rounds had played; endless loops end after their current round.</summary>
    internal void Complete()
    {
        if (!Alive || Parent != null) return;
        if (Loops < 0) Loops = CurrentRound() + 1;
        SetTime(EndTime);
        if (Alive) Die();
    }

    private int CurrentRound() =>
        Duration <= 0 ? 0 : (int)Math.Min(int.MaxValue - 1, Math.Max(0, Position - Delay) / Duration);

    internal void Kill(bool complete)
    {
        if (!Alive) return;
        if (complete && !Completed) Complete();
        if (Alive) Die();
    }

    /// <summary>Ends the tween for good; the manager recycles it at its next update.</summary>
    protected internal virtual void Die()
    {
        Alive = false;
        KillAction?.Invoke();
    }

    /// <summary>Back to the pool: the version step makes every old handle harmless.</summary>
    internal virtual void Recycle()
    {
        Version++;
        Alive = Started = Completed = Paused = RealTime = Merged = false;
        Delay = Duration = Position = 0;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.OutQuad;
        Target = null;
        Id = null;
        Parent = null;
        StartAction = UpdateAction = CompleteAction = KillAction = null;
        Clear();
        Pool.Return(this);
    }

    /// <summary>Drops references to values and objects so a pooled tween keeps nothing alive.</summary>
    protected abstract void Clear();
}

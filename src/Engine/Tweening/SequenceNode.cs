namespace Engine;

/// <summary>
/// A timeline of nested tweens and callbacks. The sequence places every nested tween at its own time
/// each frame (the nested tweens' clocks, pause and real-time flags are not used), walking them in
/// timeline order going forward and in reverse going back, so several steps on one value hand over
/// cleanly. Its time runs linearly: an ease set on a sequence has no effect. A callback fires when
/// the sequence's time passes its moment, in either direction. Only the sequence's own target ties it
/// to an object: destroying the object of a nested step leaves the sequence running.
/// </summary>
internal sealed class SequenceNode : TweenNode
{
    private readonly List<SequenceEntry> entries = new();
    private double lastTime = -1, lastStart;
    private long lastRound;

    internal void Insert(double at, TweenNode? node, Action? callback)
    {
        at = Math.Max(0, at);
        entries.Add(new SequenceEntry(at, node, callback));
        lastStart = at;
        double span = node == null ? 0 : node.EndTime;
        Duration = Math.Max(Duration, at + span);
    }

    /// <summary>Where a joined step goes: with the step added last.</summary>
    internal double LastStart => lastStart;

    internal void ExtendTo(double duration) => Duration = Math.Max(Duration, duration);

    /// <summary>Moves every step later by <paramref name="seconds"/>, leaving a gap at the front.</summary>
    internal void ShiftAll(double seconds)
    {
        for (int i = 0; i < entries.Count; i++) entries[i] = entries[i] with { At = entries[i].At + seconds };
        lastStart += seconds;
        Duration += seconds;
    }

    protected override void Capture() { }

    protected override void Render(double time, long round)
    {
        if (round != lastRound)
        {
            if (LoopType == LoopType.Restart)
            {
                Drive(lastTime, Duration);
                Rewind();
            }
            else
            {
                // A yoyo round ends at the far end of the previous direction.
                double turn = (lastRound & 1) == 0 ? Duration : 0;
                Drive(lastTime, turn);
                lastTime = turn;
            }
            lastRound = round;
            if (!Alive) return;
        }
        Drive(lastTime, time);
        lastTime = time;
    }

    private void Drive(double from, double to)
    {
        bool forward = to >= from;
        int count = entries.Count;
        for (int k = 0; k < count && Alive; k++)
        {
            var e = entries[forward ? k : count - 1 - k];
            if (e.Callback != null)
            {
                bool passed = forward ? e.At > from && e.At <= to : e.At >= to && e.At < from;
                if (passed) e.Callback();
            }
            else if (e.Node!.Alive) e.Node.SetTime(to - e.At);
        }
    }

    /// <summary>Back to the start for the next restart round; callbacks at 0 fire again.</summary>
    private void Rewind()
    {
        for (int k = entries.Count - 1; k >= 0; k--)
        {
            var node = entries[k].Node;
            if (node != null && node.Alive) node.SetTime(-1);
        }
        lastTime = -1;
    }

    protected internal override void Die()
    {
        base.Die();
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].Node is { } node) node.Alive = false;
    }

    protected override void Clear()
    {
        for (int i = 0; i < entries.Count; i++) entries[i].Node?.Recycle();
        entries.Clear();
        lastTime = -1;
        lastStart = 0;
        lastRound = 0;
    }
}

/*
 * Keeps timed calls in a list and fires those due on each run, in the order they were scheduled.
 * Cancelling only marks entries dead, so an action may cancel or schedule while the list is being
 * walked. Compaction at the end of the run moves dead entries to a free list, from which
 * scheduling takes its next entry.
 */
namespace Engine;

/// <summary>
/// Delayed and repeating calls on game time. A repeating call fires first after its delay, then every
/// rate seconds on a fixed cadence (3.5, 4.5, 5.5 ...), independent of frame jitter.
/// </summary>
public sealed class Scheduler
{
    private const double Epsilon = 1e-6;

    private sealed class Entry
    {
        public Component Owner = null!;
        public Action Action = null!;
        public double Due;
        public float Rate;
        public bool Dead;
    }

    private readonly List<Entry> entries = new();
    private readonly List<Entry> free = new();
    private readonly TimeState clock;

    // Delays count from the game time of the call itself, which may come mid-frame before this frame's run.
    internal Scheduler(TimeState clock) => this.clock = clock;

    internal void Schedule(Component owner, Action action, float delay, float rate)
    {
        var e = free.Count > 0 ? Pop() : new Entry();
        e.Owner = owner;
        e.Action = action;
        // A negative delay counts as zero, making the call due at the next run.
        e.Due = clock.TimeAsDouble + Math.Max(0, delay);
        e.Rate = rate;
        e.Dead = false;
        entries.Add(e);
    }

    private Entry Pop()
    {
        var e = free[^1];
        free.RemoveAt(free.Count - 1);
        return e;
    }

    internal void Cancel(Component owner, Action action)
    {
        foreach (var e in entries)
            if (e.Owner == owner && e.Action.Equals(action)) e.Dead = true;
    }

    internal void CancelAll(Component owner)
    {
        foreach (var e in entries)
            if (e.Owner == owner) e.Dead = true;
    }

    internal bool IsScheduled(Component owner, Action action)
    {
        foreach (var e in entries)
            if (!e.Dead && e.Owner == owner && e.Action.Equals(action)) return true;
        return false;
    }

    internal void Run(double time)
    {
        // Entries added by an action lie past this count and wait for the next run, even with zero
        // delay.
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = entries[i];
            if (e.Dead || e.Owner.destroyed) { e.Dead = true; continue; }
            while (!e.Dead && e.Due <= time + Epsilon)
            {
                // The state changes before the action runs, so a one-shot no longer counts as
                // scheduled inside its own action and can schedule itself again. A repeating call
                // catches up: due at 3.5 with rate 1, a run at 5.6 fires three times and leaves
                // 6.5.
                if (e.Rate > 0) e.Due += e.Rate; else e.Dead = true;
                e.Action();
                if (e.Rate <= 0) break;
            }
        }
        Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < entries.Count; r++)
        {
            var e = entries[r];
            // Clearing the references keeps a pooled entry from holding on to its owner; survivors
            // slide down in their old order.
            if (e.Dead) { e.Action = null!; e.Owner = null!; free.Add(e); }
            else entries[w++] = e;
        }
        entries.RemoveRange(w, entries.Count - w);
    }
}

/*
 * Runs coroutines as stacks of enumerators, so a nested routine suspends its parent until it ends.
 * Starting one advances it to its first wait at once; each later call of the frame run resumes
 * those whose wait is over. Stopping only sets a flag on the shared routine object, and the frame
 * run drops flagged entries at its end.
 */
using System.Collections;

namespace Engine;

public sealed class CoroutineRunner
{
    private readonly List<(Coroutine Routine, double WaitUntilGame, double WaitUntilReal, Func<bool>? Until)> running = new();

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var c = new Coroutine { Owner = owner };
        c.Stack.Push(routine);
        // The routine runs up to its first yield at once, and resumes from the next frame on.
        var state = Advance(c, Runtime.Current.Time);
        c.StartFrame = Runtime.Current.Time.FrameCount;
        running.Add(state);
        return c;
    }

    internal void Stop(Coroutine? c)
    {
        if (c != null) c.Done = true;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in running)
            if (r.Routine.Owner == owner) r.Routine.Done = true;
    }

    internal void Run(TimeState time)
    {
        // Routines started by a resumed routine land past this count and are kept for a later run.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.Routine.Done || r.Routine.StartFrame == time.FrameCount) continue;
            // The tolerance keeps rounding in the summed clock from costing an extra frame; an
            // unused limit is 0 and passes at once.
            if (time.TimeAsDouble < r.WaitUntilGame - 1e-6 || time.UnscaledTimeAsDouble < r.WaitUntilReal - 1e-6) continue;
            if (r.Until != null && !r.Until()) continue;
            running[i] = Advance(r.Routine, time);
        }
        running.RemoveAll(r => r.Routine.Done);
    }

    private static (Coroutine, double, double, Func<bool>?) Advance(Coroutine c, TimeState time)
    {
        while (c.Stack.Count > 0)
        {
            var top = c.Stack.Peek();
            // A finished nested routine is popped and its parent continues in the same call,
            // without losing a frame.
            if (!top.MoveNext()) { c.Stack.Pop(); continue; }
            switch (top.Current)
            {
                // Yielding 2 seconds at game time 10 gives a limit of 12.
                case WaitForSeconds w: return (c, time.TimeAsDouble + w.Seconds, 0, null);
                case WaitForSecondsRealtime w: return (c, 0, time.UnscaledTimeAsDouble + w.Seconds, null);
                case WaitUntil u: return (c, 0, 0, u.Condition);
                case Coroutine other: return (c, 0, 0, other.HasFinished);
                case IEnumerator nested: c.Stack.Push(nested); continue;
                default: return (c, 0, 0, null);
            }
        }
        c.Done = true;
        return (c, 0, 0, null);
    }
}

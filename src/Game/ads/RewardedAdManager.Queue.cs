using Engine;

namespace Gridwarden.Ads;

// The main-thread queue. Each list has its own lock and no code holds both; no action runs under a
// lock, so an action may queue more, which run in a later frame.
public sealed partial class RewardedAdManager
{
    public readonly List<NoDelayedQueueItem> listNoDelayActions = new();
    public readonly List<DelayedQueueItem> listDelayedActions = new();
    public readonly List<NoDelayedQueueItem> currentActions = new();
    public readonly List<DelayedQueueItem> currentDelayed = new();
    // Read from any thread when a delayed action is queued.
    private TimeState clock = null!;

    public void QueueOnMainThread(Action<object?> action, object? param) => QueueOnMainThread(action, param, 0f);

    /// <summary>Any thread: with <paramref name="time"/> 0 the action runs next frame, else once that many seconds of game time have passed.</summary>
    public void QueueOnMainThread(Action<object?> action, object? param, float time)
    {
        if (time == 0f)
        {
            lock (listNoDelayActions) listNoDelayActions.Add(new NoDelayedQueueItem { action = action, param = param });
            return;
        }
        var item = new DelayedQueueItem { action = action, param = param, time = clock.GameTime + time };
        lock (listDelayedActions) listDelayedActions.Add(item);
    }

    private void RunQueue()
    {
        if (TakeNoDelay()) foreach (var item in currentActions) item.action(item.param);
        if (TakeDue()) foreach (var item in currentDelayed) item.action(item.param);
    }

    private bool TakeNoDelay()
    {
        lock (listNoDelayActions)
        {
            if (listNoDelayActions.Count == 0) return false;
            currentActions.Clear();
            currentActions.AddRange(listNoDelayActions);
            listNoDelayActions.Clear();
            return true;
        }
    }

    private bool TakeDue()
    {
        float now = clock.GameTime;
        lock (listDelayedActions)
        {
            if (listDelayedActions.Count == 0) return false;
            currentDelayed.Clear();
            int kept = 0;
            for (int i = 0; i < listDelayedActions.Count; i++)
            {
                var item = listDelayedActions[i];
                if (item.time <= now) currentDelayed.Add(item);
                else listDelayedActions[kept++] = item;
            }
            listDelayedActions.RemoveRange(kept, listDelayedActions.Count - kept);
            return currentDelayed.Count > 0;
        }
    }
}

using Task = System.Threading.Tasks.Task;
using TaskContinuationOptions = System.Threading.Tasks.TaskContinuationOptions;
using TaskScheduler = System.Threading.Tasks.TaskScheduler;

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// Raises an ad's events on the thread pool, one after the other in the order they happened and each
/// after a short delay, never on the caller's thread.
/// </summary>
public sealed class AdEventThread(int delayMilliseconds)
{
    private readonly object gate = new();
    private Task last = Task.CompletedTask;

    public void Raise(Action raise)
    {
        lock (gate)
            last = last.ContinueWith(_ => { Thread.Sleep(delayMilliseconds); raise(); },
                CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }
}

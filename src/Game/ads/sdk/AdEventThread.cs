using Engine;
using Task = System.Threading.Tasks.Task;
using TaskContinuationOptions = System.Threading.Tasks.TaskContinuationOptions;
using TaskScheduler = System.Threading.Tasks.TaskScheduler;

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// Raises an ad's events on the thread pool, one after the other in the order they happened and each
/// after a short delay, never on the caller's thread. A handler that throws is written to the log and
/// the next event still comes.
/// </summary>
public sealed class AdEventThread(int delayMilliseconds, DevLog? log = null)
{
    private readonly object gate = new();
    private Task last = Task.CompletedTask;

    public void Raise(Action raise)
    {
        lock (gate)
            last = last.ContinueWith(_ => { Thread.Sleep(delayMilliseconds); Run(raise); },
                CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private void Run(Action raise)
    {
        try { raise(); }
        catch (Exception e)
        {
            var line = $"An ad event's handler failed on the event thread: {e}";
            if (log != null) log.Error(line);
            else Console.Error.WriteLine(line);
        }
    }
}

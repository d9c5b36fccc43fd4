/*
 * Checks the ad manager's main-thread queue: nothing lost, repeated or reordered under load,
 * delays counted in game time, and nested actions put off to the next frame. Actions run only
 * while the host steps, so each test queues first, then steps frames on its own thread, which
 * serves as the main thread. Results are written by the actions themselves and compared
 * afterwards.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Engine;

namespace Gridwarden.Tests.Ads;

[Collection("Engine")]
public sealed class MainThreadQueueTests
{
    [Fact]
    public void ThousandsOfActionsFromManyThreadsRunOnceEachOnTheMainThreadInEachProducersOrder()
    {
        const int producers = 8, perProducer = 2500;
        using var ads = new AdHost();
        var manager = ads.Manager;
        int mainThread = Environment.CurrentManagedThreadId;
        var ran = new ConcurrentQueue<(int Producer, int Index, int Thread)>();
        var threads = Enumerable.Range(0, producers).Select(p => new Thread(() =>
        {
            for (int i = 0; i < perProducer; i++)
            {
                // The lambda needs its own copy: it runs later, when the shared loop variable has
                // moved on.
                int index = i;
                manager.QueueOnMainThread(_ => ran.Enqueue((p, index, Environment.CurrentManagedThreadId)), null);
                if (i % 100 == 0) Thread.Yield();
            }
        })).ToList();

        threads.ForEach(t => t.Start());
        // Frames run while the producers are still queuing, as they would in the game.
        var watch = Stopwatch.StartNew();
        while (ran.Count < producers * perProducer && watch.Elapsed < AdHost.Patience) ads.Host.Step();
        Assert.All(threads, t => Assert.True(t.Join(AdHost.Patience), "a producer did not finish"));

        var all = ran.ToList();
        Assert.Equal(producers * perProducer, all.Count);
        Assert.All(all, r => Assert.Equal(mainThread, r.Thread));
        // Grouping keeps the order of running, so equality with 0 to 2499 rules out gaps, repeats
        // and swaps within a producer. Order between producers is left open.
        foreach (var group in all.GroupBy(r => r.Producer))
            Assert.Equal(Enumerable.Range(0, perProducer), group.Select(r => r.Index));
    }

    [Fact]
    public void ADelayedActionRunsAtItsGameTimeAndNotWhilePaused()
    {
        using var ads = new AdHost();
        var ranAt = new List<float>();
        float due = Time.time + 2f;
        ads.Manager.QueueOnMainThread(_ => ranAt.Add(Time.time), null, 2f);

        // Of the 2 s delay, 1.9 s pass here. The 5 s at time scale 0 add nothing, so the action
        // falls due about 0.1 s into the last stretch.
        ads.Host.StepSeconds(1.9f);
        Time.timeScale = 0f;
        ads.Host.StepSeconds(5f);
        Assert.Empty(ranAt);

        Time.timeScale = 1f;
        ads.Host.StepSeconds(0.5f);
        Assert.Single(ranAt);
        Assert.InRange(ranAt[0], due, due + 2 * Engine.Headless.HeadlessHost.FrameSeconds);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void AnActionQueuedByAnActionRunsTheNextFrame(float outerDelay)
    {
        using var ads = new AdHost();
        var manager = ads.Manager;
        // -1 marks an action that has not run, as no frame has that number.
        int outerFrame = -1, innerFrame = -1;
        object param = new();
        object? received = null;
        manager.QueueOnMainThread(_ =>
        {
            outerFrame = Time.frameCount;
            manager.QueueOnMainThread(p => (innerFrame, received) = (Time.frameCount, p), param);
        }, null, outerDelay);

        // The extra 0.1 s leaves frames for both the outer action and the one it queues.
        ads.Host.StepSeconds(outerDelay + 0.1f);

        Assert.NotEqual(-1, outerFrame);
        Assert.Equal(outerFrame + 1, innerFrame);
        Assert.Same(param, received);
    }
}

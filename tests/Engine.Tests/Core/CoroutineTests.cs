/*
 * Checks when coroutines start, resume, wait and stop inside a headless engine run. Scene builds a
 * one-object scene and hands back its Hook, on which the tests start routines. Each routine writes
 * to the shared log, often with the time or frame, and the host's steps decide how far it gets.
 * Comparing the log then shows both order and timing.
 */
using System.Collections;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class CoroutineTests
{
    private readonly List<string> log = new();

    /// <summary>
    /// The scene callback fills hook while the host is being built, so it is set by the time it is
    /// returned. A routine given here starts in the Start phase, which needs a first step.
    /// </summary>
    private Hook Scene(out Engine.Headless.HeadlessHost host, Func<IEnumerator>? routine = null)
    {
        Hook hook = null!;
        host = TestHost.WithScene(() => hook = (Hook)new GameObject("H").AddComponent(new Hook
        {
            OnStart = h => { if (routine != null) h.StartCoroutine(routine()); },
        }));
        return hook;
    }

    private IEnumerator Waits(object wait, string label)
    {
        yield return wait;
        log.Add($"{label}@{Time.unscaledTime:0.00}");
    }

    [Fact]
    public void AtTimeScaleZeroGameWaitsFreezeAndRealWaitsRun()
    {
        var hook = Scene(out var host);
        using (host)
        {
            host.Step();
            Time.timeScale = 0;
            hook.StartCoroutine(Waits(new WaitForSeconds(1), "game"));
            hook.StartCoroutine(Waits(new WaitForSecondsRealtime(1), "real"));
            host.StepSeconds(3);
            // One step has passed, so both waits begin at 0.02. The real wait ends a second later,
            // at 1.02. The game wait gains nothing during three frozen seconds and needs one more
            // after 3.02, hence 4.02.
            Assert.Equal(["real@1.02"], log);
            Time.timeScale = 1;
            host.StepSeconds(1.1f);
        }
        Assert.Equal(["real@1.02", "game@4.02"], log);
    }

    [Fact]
    public void ARoutineRunsToItsFirstYieldAtOnceThenOnceAFrame()
    {
        IEnumerator Frames()
        {
            for (int i = 0; ; i++) { log.Add($"{i}@{Time.frameCount}"); yield return null; }
        }
        var hook = Scene(out var host);
        using (host)
        {
            host.Step();
            hook.StartCoroutine(Frames());
            host.Step(2);
        }
        // Entry 0 carries frame 1, the frame already reached when StartCoroutine was called, so
        // the first part ran inside that call.
        Assert.Equal(["0@1", "1@2", "2@3"], log);
    }

    [Fact]
    public void HidingTheObjectStopsItsRoutinesForGood()
    {
        IEnumerator Ticks()
        {
            while (true) { log.Add("tick"); yield return null; }
        }
        var hook = Scene(out var host, Ticks);
        using (host)
        {
            host.Step(3);
            hook.GameObject.SetActive(false);
            // Cleared after hiding, so a later tick could only come from a routine that survived
            // or was resumed when the object was shown again.
            log.Clear();
            host.Step(2);
            hook.GameObject.SetActive(true);
            host.Step(2);
        }
        Assert.Empty(log);
    }

    [Fact]
    public void YieldingARoutineWaitsForItToFinish()
    {
        IEnumerator Inner()
        {
            yield return new WaitForSeconds(1);
            log.Add("inner done");
        }
        var hook = Scene(out var host);
        IEnumerator Outer()
        {
            yield return hook.StartCoroutine(Inner());
            log.Add("outer done");
        }
        using (host)
        {
            host.Step();
            hook.StartCoroutine(Outer());
            host.StepSeconds(0.5f);
            Assert.Empty(log);
            host.StepSeconds(1);
        }
        Assert.Equal(["inner done", "outer done"], log);
    }
}

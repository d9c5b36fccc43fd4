/*
 * Checks delayed and repeating calls made through a component: when they fire, how time scale
 * affects them, and how they are cancelled or end with their owner. Call notes the game time of
 * each firing in calls, and Scene gives a host with one Hook whose Awake may place the first
 * requests. Requests made there count from time zero.
 */
namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class SchedulerTests
{
    private readonly List<float> calls = new();
    private void Call() => calls.Add(Time.time);

    private Hook Scene(out Engine.Headless.HeadlessHost host, Action<Hook>? onAwake = null)
    {
        Hook hook = null!;
        host = TestHost.WithScene(() => hook = (Hook)new GameObject("H").AddComponent(new Hook { OnAwake = onAwake }));
        return hook;
    }

    [Fact]
    public void ARepeatingCallKeepsAFixedCadence()
    {
        // Firings fall at 3.5, 4.5 and 5.5; the next, at 6.5, lies outside the six seconds.
        Scene(out var host, h => h.InvokeRepeating(Call, 3.5f, 1f));
        using (host) host.StepSeconds(6);
        Assert.Equal(3, calls.Count);
        Assert.Equal(3.5f, calls[0], 1e-3f);
        Assert.Equal(4.5f, calls[1], 1e-3f);
        Assert.Equal(5.5f, calls[2], 1e-3f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2.25f)]
    public void ADelayCountsFromTheMomentOfTheCallNotTheLastFrame(float delay)
    {
        // A negative value means not asked yet, so the update hook places a single request
        // although it runs every frame.
        float askedAt = -1;
        var hook = Scene(out var host);
        using (host)
        {
            host.StepSeconds(1);
            hook.OnUpdate = h => { if (askedAt < 0) { askedAt = Time.time; h.Invoke(Call, delay); } };
            host.StepSeconds(delay + 1);
        }
        float waited = Assert.Single(calls) - askedAt;
        // Calls fire on frames, so one may come up to a frame late but not early; the small lower
        // margin is for float rounding.
        Assert.InRange(waited, delay - 1e-4f, delay + 1 / 60f);
    }

    [Fact]
    public void DelayedCallsAreFrozenAtTimeScaleZero()
    {
        Scene(out var host, h => h.Invoke(Call, 1f));
        using (host)
        {
            host.StepSeconds(0.5f);
            Time.timeScale = 0;
            host.StepSeconds(5);
            Assert.Empty(calls);
            Time.timeScale = 1;
            // Half a second before the freeze and half after make up the full delay; the five
            // frozen seconds add nothing.
            host.StepSeconds(0.5f);
        }
        Assert.Single(calls);
    }

    [Fact]
    public void CancelledCallsStopAndIsInvokingSaysSo()
    {
        int other = 0;
        void Other() => other++;
        var hook = Scene(out var host, h => { h.InvokeRepeating(Call, 1, 1); h.Invoke(Other, 2); });
        using (host)
        {
            Assert.True(hook.IsInvoking(Call));
            // The repeating call has fired once, at 1, and is cancelled before its second turn at
            // 2. The single call at 2 is untouched by that.
            host.StepSeconds(1.5f);
            hook.CancelInvoke(Call);
            Assert.False(hook.IsInvoking(Call));
            Assert.True(hook.IsInvoking(Other));
            host.StepSeconds(1);
            Assert.False(hook.IsInvoking(Other)); // a single call is over once made

            hook.InvokeRepeating(Call, 1, 1);
            hook.Invoke(Other, 1);
            // Without an argument both pending calls go, so the totals below stay at one each.
            hook.CancelInvoke();
            host.StepSeconds(3);
        }
        Assert.Single(calls);
        Assert.Equal(1, other);
    }

    [Fact]
    public void DestroyingTheOwnerEndsItsCalls()
    {
        var hook = Scene(out var host, h => h.InvokeRepeating(Call, 0.5f, 0.5f));
        using (host)
        {
            host.StepSeconds(1);
            GameObject.Destroy(hook.GameObject);
            host.StepSeconds(2);
        }
        // The calls at 0.5 and 1 were made before the owner was destroyed.
        Assert.Equal(2, calls.Count);
    }
}

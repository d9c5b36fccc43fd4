/*
 * Checks how Singleton<T> picks, keeps and replaces its instance when services are duplicated,
 * hidden, destroyed or left behind by an earlier runtime. The tests begin with TestEngine.Start,
 * so that objects of a previous test are not found. They then add components and read Instance,
 * whose first read may settle on an existing component or create one.
 */
using Engine;

namespace Gridwarden.Tests.Core;

public sealed class SampleService : Singleton<SampleService> { }

public sealed class OtherService : Singleton<OtherService> { }

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because the runtime and
/// the instances are reached through statics.
/// </summary>
[Collection("Engine")]
public class SingletonTests
{
    [Fact]
    public void TwoCarriersKeepTheFirstAndLoseTheOthersObject()
    {
        TestEngine.Start();
        var first = new GameObject("A").AddComponent<SampleService>();
        var second = new GameObject("B").AddComponent<SampleService>();

        Assert.Same(first, SampleService.Instance);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.False(first.GameObject.IsDestroyed);
        Assert.Same(first, SampleService.Instance);
    }

    [Fact]
    public void AMissingServiceIsMadeOnANamedObject()
    {
        TestEngine.Start();
        var hidden = new GameObject("Hidden");
        hidden.AddComponent<OtherService>();
        // Hidden before the first read of Instance, so the lookup passes over it and makes a new
        // carrier.
        hidden.SetActive(false);

        var made = OtherService.Instance;

        Assert.Equal("[singleton]OtherService", made.GameObject.Name);
        Assert.NotSame(hidden.GetComponent<OtherService>(), made);
    }

    [Fact]
    public void ARememberedServiceIsReturnedWhileHiddenAndReplacedOnceDestroyed()
    {
        TestEngine.Start();
        var first = new GameObject("A").AddComponent<SampleService>();
        Assert.Same(first, SampleService.Instance);

        // Hiding comes after the instance was remembered, and a remembered one is returned without
        // regard to its active state.
        first.GameObject.SetActive(false);
        Assert.Same(first, SampleService.Instance);

        GameObject.Destroy(first.GameObject);
        var next = new GameObject("Next scene").AddComponent<SampleService>();
        Assert.Same(next, SampleService.Instance);
    }

    [Fact]
    public void ANewRuntimeDoesNotSeeTheOldOnesService()
    {
        TestEngine.Start();
        var old = SampleService.Instance;
        TestEngine.Start();
        Assert.NotSame(old, SampleService.Instance);
    }

    [Fact]
    public void TwoServicesOnOneObjectKeepThatObject()
    {
        TestEngine.Start();
        var carrier = new GameObject("Both");
        var kept = carrier.AddComponent<SampleService>();
        carrier.AddComponent<SampleService>();

        Assert.Same(kept, SampleService.Instance);
        // Both components share this object, so destroying the duplicate's carrier here would take
        // the kept service with it.
        Assert.False(carrier.IsDestroyed);
    }
}

using Engine;

namespace Gridwarden.Tests.Core;

public sealed class SampleService : Singleton<SampleService> { }

public sealed class OtherService : Singleton<OtherService> { }

[Collection("Engine")]
public class SingletonTests
{
    [Fact]
    public void TwoCarriersKeepTheFirstAndLoseTheOthersObject()
    {
        TestEngine.Start();
        var first = new GameObject("A").AddService<SampleService>();
        var second = new GameObject("B").AddService<SampleService>();

        Assert.Same(first, SampleService.Instance);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.False(first.GameObject.IsDestroyed);
    }

    [Fact]
    public void AServiceTheSceneDidNotRegisterIsMadeOnANamedObject()
    {
        TestEngine.Start();
        var unregistered = new GameObject("Loose").AddComponent<OtherService>();

        var made = OtherService.Instance;

        Assert.Equal("[singleton]OtherService", made.GameObject.Name);
        Assert.NotSame(unregistered, made);
        Assert.Same(made, OtherService.Instance);
    }

    [Fact]
    public void ARegisteredServiceIsReturnedWhileHiddenAndReplacedOnceDestroyed()
    {
        TestEngine.Start();
        var first = new GameObject("A").AddService<SampleService>();
        first.GameObject.SetActive(false);
        Assert.Same(first, SampleService.Instance);

        GameObject.Destroy(first.GameObject);
        var next = new GameObject("Next").AddService<SampleService>();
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
        var kept = carrier.AddService<SampleService>();
        carrier.AddService<SampleService>();

        Assert.Same(kept, SampleService.Instance);
        Assert.False(carrier.IsDestroyed);
    }

    [Fact]
    public void ASceneLoadEmptiesTheRegistryButKeepsSurvivors()
    {
        var runtime = TestEngine.Start();
        SampleService? scoped = null;
        runtime.Scenes.Register(new SceneDefinition("One", () => scoped = new GameObject("Scoped").AddService<SampleService>()));
        runtime.Scenes.Register(new SceneDefinition("Two", () => { }));
        runtime.Scenes.LoadNow(0);
        var kept = new GameObject("Kept").AddService<OtherService>();
        kept.GameObject.DontDestroyOnLoad();
        Assert.Same(scoped, SampleService.Instance);

        runtime.Scenes.LoadNow(1);

        Assert.Same(kept, OtherService.Instance);
        Assert.Equal("[singleton]SampleService", SampleService.Instance.GameObject.Name);
    }

    [Fact]
    public void AStandInTakesTheServicesPlace()
    {
        TestEngine.Start();
        new GameObject("Scene's").AddService<SampleService>();
        var standIn = SampleService.Use(new GameObject("Stand-in").AddComponent<SampleService>());

        Assert.Same(standIn, SampleService.Instance);
    }
}

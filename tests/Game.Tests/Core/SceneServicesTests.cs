using Engine;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Core;

/// <summary>The real scenes register every service they place and every service their code reaches, and ask the window for their frame rate.</summary>
[Collection("Engine")]
public class SceneServicesTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void EveryServiceASceneReachesIsOneItsBuildersRegistered(int scene, bool guideDone)
    {
        using var host = BattleHost.Start(scene, guideDone: guideDone);
        var placed = Services(host.Runtime);
        host.StepSeconds(8);

        Assert.Empty(placed.Where(s => !IsRegistered(host.Runtime, s)).Select(s => $"{s.GameObject.Name}: {s.GetType().Name}"));
        Assert.DoesNotContain(Services(host.Runtime), s => s.GameObject.Name.StartsWith("[singleton]"));
        Assert.Equal(BackManager.FrameRate, host.Runtime.Time.TargetFrameRate);
    }

    // Every component built on Singleton, shown or hidden.
    private static List<Component> Services(Runtime runtime)
    {
        var found = new List<Component>();
        runtime.Objects.WalkAll(o => found.AddRange(o.Components.Where(c => IsService(c.GetType()))));
        return found;
    }

    private static bool IsService(Type type) =>
        type.BaseType is { IsGenericType: true } b && b.GetGenericTypeDefinition() == typeof(Singleton<>);

    private static bool IsRegistered(Runtime runtime, Component service)
    {
        var get = typeof(SceneServices).GetMethod(nameof(SceneServices.Get))!.MakeGenericMethod(service.GetType());
        return ReferenceEquals(get.Invoke(runtime.Scenes.Services, null), service);
    }
}

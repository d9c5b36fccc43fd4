using Engine;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Core;

/// <summary>The real scenes register every service their code reaches and ask the window for their frame rate.</summary>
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
        host.StepSeconds(8);

        var made = new List<string>();
        host.Runtime.Objects.WalkAll(o => { if (o.Name.StartsWith("[singleton]")) made.Add(o.Name); });
        Assert.Empty(made);
        Assert.Equal(BackManager.FrameRate, host.Runtime.Time.TargetFrameRate);
    }
}

namespace Window.Tests;

/// <summary>Each scene's music reaches the sound device of the real program, and the Music switch silences it.</summary>
public class MusicWindowTests(MusicRuns runs) : IClassFixture<MusicRuns>
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachSceneIsHeardWithItsMusicOnAndSilentWithItOff(int scene)
    {
        Assert.True(runs.Heard(scene, music: 1).Loud > 0, $"scene {scene} with its music on played only silence");
        var off = runs.Heard(scene, music: 0);
        Assert.True(off.Total > 0, $"scene {scene} opened no sound device");
        Assert.Equal(0, off.Loud);
    }
}

/*
 * Checks sound files from two sides: the names the code can ask for, and the clips a running scene
 * really asks for. The first theory maps each name through BackManager.ClipName, the second
 * collects clips from the host's audio record, and both end in HasClip, which looks on disk beside
 * the test program.
 */
using Engine;

namespace Gridwarden.Tests.Scenes;

/// <summary>Every sound and music the game names has its clip among the packaged sounds.</summary>
[Collection("Engine")]
public sealed class SoundNameTests
{
    /// <summary>The effects of the sound table, the wheel's running sound and the three scenes' music.</summary>
    private static readonly string[] Named =
    [
        "Active", "UnActive", "Click", "ClickObj", "Summon", "Upgrade", "Draw", "FireBall", "Blast", "Blizzard", "Warning",
        "Success", "Fail", "Box", "Task", "Go", "Turntable2", "GuideNPC", "Coin", "Diamond",
        UISignInPanel.RunningSound, "BGM_Home", "BGM_Map1", "BGM_Map2",
    ];

    /// <summary>
    /// Hero and monster enum names are sound names too, so a new enum member needs a clip.
    /// </summary>
    public static TheoryData<string> Sounds() =>
        new(Named.Concat(Enum.GetNames<HeroType>()).Concat(Enum.GetNames<MonsterName>()));

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EveryNamedSoundHasAClip(string sound) => Assert.True(HasClip(BackManager.ClipName(sound)), $"no clip for {sound}");

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySoundAndMusicTheScenesAskForHasAClip(int scene)
    {
        using var host = SceneTour.Open(scene);
        host.StepSeconds(8f);
        var asked = host.Audio.Events.Select(e => e.Clip).Concat(host.Audio.Voices.Select(v => v.Clip)).OfType<string>().Distinct().ToList();
        // Without this check a scene that asked for no sound would pass the next assertion on an
        // empty list.
        Assert.Contains(asked, clip => clip.StartsWith(BackManager.AudioFolder + "BGM_", StringComparison.Ordinal));
        Assert.DoesNotContain(asked, clip => !HasClip(clip));
    }

    public static TheoryData<int> Scenes => new(SceneTour.Scenes);

    /// <summary>
    /// Cuts the AudioFolder prefix by length without comparing it, so callers must pass a full clip
    /// name.
    /// </summary>
    private static bool HasClip(string clip) =>
        new[] { ".wav", ".ogg" }.Any(ext => File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", "audio", clip[BackManager.AudioFolder.Length..] + ext)));
}

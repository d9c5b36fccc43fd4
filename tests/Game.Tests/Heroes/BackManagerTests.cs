/*
 * Checks how BackManager turns the saved music and sound switches into playback, on a field opened
 * by HeroField. Preferences are written through the saved callback, which runs before the scene
 * loads, because the services read them while starting. Results are read from the host's recording
 * audio, which logs one-shots and voice states.
 */
using Engine;

namespace Gridwarden.Tests.Heroes;

[Collection("Engine")]
public sealed class BackManagerTests
{
    /// <summary>
    /// Relies on the music voice being the first one created, so an earlier CreateVoice call would
    /// shift it.
    /// </summary>
    private static RecordingVoice Music(HeroField field) => field.Host.Audio.Voices[0];

    /// <summary>
    /// A null leaves the key unwritten, which shows that both switches count as on by default.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1, true, 1f)]
    [InlineData(1, 0, 0, true, 1f)]
    // With music off the HUD's settings, applied after the sound service starts, pause the music again.
    [InlineData(0, 1, 1, false, 0f)]
    public void TheSwitchesDecideEffectsAndTheMusicVolume(int? music, int? sound, int heard, bool playing, float volume)
    {
        using var field = HeroField.Open(saved: p =>
        {
            if (music is { } m) p.SetInt(SaveKeys.Music, m);
            if (sound is { } s) p.SetInt(SaveKeys.Sound, s);
        });
        BackManager.Instance.PlaySound("Coin", 1f);
        Assert.Equal(heard, field.Host.Audio.OneShotCount("Audio/Coin"));
        Assert.Equal((playing, volume), (BackManager.Instance.isPlayBGM, Music(field).Volume));
    }

    [Fact]
    public void SceneMusicFollowsPauseAndPlayAndPlayBgmWaitsWhilePaused()
    {
        using var field = HeroField.Open();
        var back = BackManager.Instance;
        var first = field.Host.Audio.CreateVoice();
        var second = field.Host.Audio.CreateVoice();
        (first.Clip, second.Clip) = ("Audio/A", "Audio/B");
        back.audioList.AddRange(new[] { first, second });

        back.PauseAudio();
        // While paused, this request starts neither voice; the same call after PlayAudio starts
        // index 1 alone.
        back.PlayBGM(1);
        Assert.Equal((false, false), (first.IsPlaying, second.IsPlaying));

        back.PlayAudio();
        back.PlayBGM(1);
        Assert.Equal((false, true), (first.IsPlaying, second.IsPlaying));
    }

    [Fact]
    public void AMissingClipPlaysNothingAndDoesNotFail()
    {
        using var field = HeroField.Open();
        BackManager.Instance.PlaySound("NoSuchSound", 1f);
        field.Host.Step();
        // The request is recorded by clip path even though no such clip exists.
        Assert.Equal(1, field.Host.Audio.OneShotCount("Audio/NoSuchSound"));
    }
}

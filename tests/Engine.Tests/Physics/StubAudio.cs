/*
 * Discards one-shot sounds and hands out a new StubVoice per request.
 */
namespace Engine.Tests.Physics;

/// <summary>Silent audio.</summary>
public sealed class StubAudio : IAudio
{
    public void PlayOneShot(string clip, float volume) { }
    public IAudioVoice CreateVoice() => new StubVoice();
}

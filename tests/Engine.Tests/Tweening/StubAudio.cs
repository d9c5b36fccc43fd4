namespace Engine.Tests.Tweening;

/// <summary>Silent sound: the tween tests play none.</summary>
internal sealed class StubAudio : IAudio
{
    public void PlayOneShot(string clip, float volume) { }
    public IAudioVoice CreateVoice() => throw new NotSupportedException("No sound in tween tests.");
}

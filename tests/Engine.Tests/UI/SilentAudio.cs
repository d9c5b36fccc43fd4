namespace Engine.Tests.UI;

/// <summary>Audio that plays nothing; interface tests never open a voice.</summary>
internal sealed class SilentAudio : IAudio
{
    public void PlayOneShot(string clip, float volume) { }
    public IAudioVoice CreateVoice() => throw new NotSupportedException("Interface tests play no voices.");
}

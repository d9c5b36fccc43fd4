namespace Engine;

/// <summary>Sound playback by clip name ("Audio/Coin"); a missing clip or device plays nothing.</summary>
public interface IAudio
{
    void PlayOneShot(string clip, float volume);
    IAudioVoice CreateVoice();
}

using Engine;

namespace Gridwarden;

/// <summary>
/// The scene's sound service. For now it plays effects by name and keeps the music flags the settings
/// switch; the music sources join it with the interface shell.
/// </summary>
public sealed class BackManager : Singleton<BackManager>
{
    public const string AudioFolder = "Audio/";

    public bool isPlay = true;
    public bool isPlayBGM;

    public void PlaySound(string sound, float voice)
    {
        if (isPlay) Runtime.Current.Platform.Audio.PlayOneShot(AudioFolder + sound, voice);
    }

    public void PlayAudio() => isPlayBGM = true;

    public void PauseAudio() => isPlayBGM = false;

    public void AudioVolume(float num) => PlayAudio();
}

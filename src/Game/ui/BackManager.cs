using Engine;

namespace Gridwarden;

/// <summary>
/// The scene's sound service. For now it only plays effects by name; the music sources and the
/// settings switches join it with the interface shell.
/// </summary>
public sealed class BackManager : Singleton<BackManager>
{
    public const string AudioFolder = "Audio/";

    public void PlaySound(string sound, float voice) => Runtime.Current.Platform.Audio.PlayOneShot(AudioFolder + sound, voice);
}

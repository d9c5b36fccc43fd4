/*
 * Keeps clip, volume and loop as set; IsPlaying changes only through Play, Pause and Stop, so a
 * clip never ends by itself.
 */
namespace Engine.Tests.Physics;

/// <summary>A voice that only remembers its settings.</summary>
public sealed class StubVoice : IAudioVoice
{
    public string? Clip { get; set; }
    public float Volume { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    public void Play() => IsPlaying = true;
    public void Pause() => IsPlaying = false;
    public void Stop() => IsPlaying = false;
    public void Tick() { }
}

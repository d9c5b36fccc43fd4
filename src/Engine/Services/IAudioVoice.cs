namespace Engine;

/// <summary>One looping or single sound source.</summary>
public interface IAudioVoice
{
    string? Clip { get; set; }
    float Volume { get; set; }
    bool Loop { get; set; }
    bool IsPlaying { get; }
    void Play();
    void Pause();
    void Stop();
    /// <summary>Called every frame by the engine so streams keep filling.</summary>
    void Tick();
}

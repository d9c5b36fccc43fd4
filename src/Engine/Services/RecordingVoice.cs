namespace Engine;

/// <summary>A sound source of the recording backend. It plays until paused or stopped; it has no clip lengths to run out.</summary>
public sealed class RecordingVoice : IAudioVoice
{
    private readonly RecordingAudio audio;
    private float volume = 1f;

    internal RecordingVoice(RecordingAudio audio) => this.audio = audio;

    public string? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get => volume;
        set
        {
            if (volume == value) return;
            volume = value;
            audio.Record(AudioEventKind.Volume, Clip, value, this);
        }
    }

    /// <summary>A voice without a clip plays nothing, as a missing clip does on the desktop.</summary>
    public void Play()
    {
        IsPlaying = Clip != null;
        audio.Record(AudioEventKind.Play, Clip, volume, this);
    }

    public void Pause() => Halt(AudioEventKind.Pause);
    public void Stop() => Halt(AudioEventKind.Stop);
    public void Tick() { }

    private void Halt(AudioEventKind kind)
    {
        IsPlaying = false;
        audio.Record(kind, Clip, volume, this);
    }
}

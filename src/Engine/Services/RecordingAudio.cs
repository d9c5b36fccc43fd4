namespace Engine;

/// <summary>Sound for the headless host: plays nothing and records every request, for tests to read.</summary>
public sealed class RecordingAudio : IAudio
{
    private readonly List<AudioEvent> events = new();
    private readonly List<RecordingVoice> voices = new();

    public IReadOnlyList<AudioEvent> Events => events;
    public IReadOnlyList<RecordingVoice> Voices => voices;

    public void PlayOneShot(string clip, float volume) => Record(AudioEventKind.OneShot, clip, volume, null);

    public IAudioVoice CreateVoice()
    {
        var v = new RecordingVoice(this);
        voices.Add(v);
        return v;
    }

    /// <summary>How many one-shots of the clip were played.</summary>
    public int OneShotCount(string clip) => events.Count(e => e.Kind == AudioEventKind.OneShot && e.Clip == clip);

    /// <summary>The voice currently playing the clip, if any.</summary>
    public RecordingVoice? PlayingVoice(string clip) => voices.FirstOrDefault(v => v.IsPlaying && v.Clip == clip);

    public void Clear() => events.Clear();

    internal void Record(AudioEventKind kind, string? clip, float volume, RecordingVoice? voice) =>
        events.Add(new AudioEvent(kind, clip, volume, Runtime.HasCurrent ? Runtime.Current.Time.FrameCount : 0, voice));
}

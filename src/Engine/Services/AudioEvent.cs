namespace Engine;

/// <summary>One thing the game asked of the sound system, and the frame it asked in. Voice is null for one-shots.</summary>
public readonly record struct AudioEvent(AudioEventKind Kind, string? Clip, float Volume, int Frame, RecordingVoice? Voice = null);

/*
 * Plays one clip at a time as a raylib music stream, opened on the first Play and kept for replays
 * until a different clip is played or Unload runs. Volume and Loop live in fields, so they can be
 * set before a stream exists; Play applies them again. RaylibAudio drives Tick to refill the
 * stream and calls Unload on disposal.
 */
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>A sound source that streams its clip: music loops, long effects play once.</summary>
internal sealed class RaylibVoice(RaylibAudio audio) : IAudioVoice
{
    private string? clip;
    private string? loadedClip;
    private Music music;
    private bool hasMusic;
    private float volume = 1f;
    private bool loop;

    public string? Clip
    {
        get => clip;
        set
        {
            // Assigning the same clip leaves playback undisturbed; a different one stops the old
            // stream, which stays loaded until the next Load.
            if (clip == value) return;
            Stop();
            clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (hasMusic) Raylib.SetMusicVolume(music, volume);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (hasMusic) music.Looping = value;
        }
    }

    public bool IsPlaying => hasMusic && Raylib.IsMusicStreamPlaying(music);

    public void Play()
    {
        if (!audio.Ready || clip == null || !Load()) return;
        Raylib.SetMusicVolume(music, volume);
        music.Looping = loop;
        Raylib.PlayMusicStream(music);
    }

    public void Pause()
    {
        if (hasMusic) Raylib.PauseMusicStream(music);
    }

    public void Stop()
    {
        if (hasMusic) Raylib.StopMusicStream(music);
    }

    public void Tick()
    {
        if (hasMusic) Raylib.UpdateMusicStream(music);
    }

    private bool Load()
    {
        // After a failed load hasMusic is false, so the next Play tries the file again.
        if (hasMusic && loadedClip == clip) return true;
        Unload();
        var path = audio.FileFor(clip!);
        if (path == null)
        {
            audio.Missing(clip!);
            return false;
        }
        music = Raylib.LoadMusicStream(path);
        hasMusic = Raylib.IsMusicValid(music);
        loadedClip = clip;
        return hasMusic;
    }

    internal void Unload()
    {
        if (!hasMusic) return;
        Raylib.UnloadMusicStream(music);
        hasMusic = false;
    }
}

using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Sound through raylib: one-shots by name ("Audio/Coin" is assets/audio/Coin.wav), loaded once and
/// played on aliases so the same sound can overlap itself; voices stream their clip. Without an audio
/// device every call is a silent no-op, and the device search's own complaints are kept off the console.
/// </summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    private const int MaxOverlap = 8;
    private readonly Dictionary<string, List<Sound>?> sounds = new();
    private readonly List<RaylibVoice> voices = new();
    private readonly IAssets assets;
    private readonly DevLog log;

    public RaylibAudio(IAssets assets, DevLog log)
    {
        this.assets = assets;
        this.log = log;
        QuietStandardError.Run(static () =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        });
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready) log.Warning("No audio device: the game runs silent.");
    }

    public bool Ready { get; }

    public void PlayOneShot(string clip, float volume)
    {
        if (!Ready || Voices(clip) is not { } list) return;
        var sound = FreeAlias(list);
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0, 1));
        Raylib.PlaySound(sound);
    }

    public IAudioVoice CreateVoice()
    {
        var voice = new RaylibVoice(this);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Keeps every voice's stream filled; the host calls it once per shown frame.</summary>
    public void Update()
    {
        foreach (var v in voices) v.Tick();
    }

    /// <summary>The file for a clip name: "Audio/NAME" is audio/NAME.wav (or .ogg); null when there is none.</summary>
    internal string? FileFor(string clip)
    {
        var name = clip.StartsWith("Audio/", StringComparison.Ordinal) ? clip["Audio/".Length..] : clip;
        foreach (var ext in (ReadOnlySpan<string>)[".ogg", ".wav"])
        {
            var path = Path.Combine(assets.Root, "audio", name + ext);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    internal void Missing(string clip) => log.Warning($"No sound file for {clip}: it plays nothing.");

    private List<Sound>? Voices(string clip)
    {
        if (sounds.TryGetValue(clip, out var list)) return list;
        var path = FileFor(clip);
        if (path == null) Missing(clip);
        else
        {
            var sound = Raylib.LoadSound(path);
            if (Raylib.IsSoundValid(sound)) list = [sound];
            else log.Warning($"Cannot read sound {path}.");
        }
        sounds[clip] = list;
        return list;
    }

    /// <summary>An alias of the sound that is not playing now, made when all are busy (up to a limit).</summary>
    private static Sound FreeAlias(List<Sound> list)
    {
        foreach (var s in list)
            if (!Raylib.IsSoundPlaying(s)) return s;
        if (list.Count >= MaxOverlap) return list[0];
        var alias = Raylib.LoadSoundAlias(list[0]);
        list.Add(alias);
        return alias;
    }

    public void Dispose()
    {
        foreach (var v in voices) v.Unload();
        foreach (var list in sounds.Values)
        {
            if (list == null) continue;
            for (int i = list.Count - 1; i > 0; i--) Raylib.UnloadSoundAlias(list[i]);
            Raylib.UnloadSound(list[0]);
        }
        sounds.Clear();
        if (Ready) Raylib.CloseAudioDevice();
    }
}

using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// The scene's sound: its music sources and every sound effect by name, obeying the stored
/// "Music" and "Sound" switches. Clips are "Audio/" followed by the sound name.
/// </summary>
public sealed class BackManager : Singleton<BackManager>
{
    public const string AudioFolder = "Audio/";
    public const int FrameRate = 60;
    /// <summary>Both switches are on until the player turns them off.</summary>
    public const int SwitchDefault = 1;
    private static readonly TextCache<string> clipNames = new(sound => AudioFolder + sound);
    private static readonly TextCache<(string Sound, float Volume)> playedLines =
        new(p => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Sound {p.Sound} at volume {p.Volume:0.##}"));

    public IAudioVoice _audioSource = null!;
    public bool isPlay;
    /// <summary>Kept for the scene authors; nothing reads it.</summary>
    public bool isAlready;
    /// <summary>The scene's further music sources, played and paused together with the main one.</summary>
    public List<IAudioVoice> audioList = new();
    public bool isPlayBGM;

    /// <summary>Sound name of the scene's main music, authored per scene; empty for none.</summary>
    public string music = "";

    private IAudioVoice? mainVoice;

    // Started at set-up, so sounds played by any other service's start are already heard and the
    // settings, applied at start, find the music running.
    protected override void Awake()
    {
        Runtime.Current.Time.TargetFrameRate = FrameRate;
        InitControl();
    }

    // Nothing else drives our sources, and streamed music must be fed every frame.
    protected override void Update()
    {
        mainVoice?.Tick();
        for (int i = 0; i < audioList.Count; i++) audioList[i].Tick();
    }

    // The sources belong to the sound device, not to the scene: the next scene's music must not play over this one's.
    protected override void OnDestroy()
    {
        mainVoice?.Stop();
        for (int i = 0; i < audioList.Count; i++) audioList[i].Stop();
    }

    public void InitControl()
    {
        _audioSource = MainVoice();
        AudioVolume(Prefs.GetInt(SaveKeys.Music, SwitchDefault) == 1 ? 1 : 0);
        isPlay = Prefs.GetInt(SaveKeys.Sound, SwitchDefault) == 1;
    }

    public void PlayAudio()
    {
        _audioSource.Play();
        isPlayBGM = true;
        SceneBGM();
        Log.Debug("Music " + music + " plays");
    }

    public void PauseAudio()
    {
        _audioSource.Pause();
        isPlayBGM = false;
        SceneBGM();
        Log.Debug("Music " + music + " paused");
    }

    public void AudioVolume(float num)
    {
        PlayAudio();
        _audioSource.Volume = num;
    }

    public void SceneBGM()
    {
        for (int i = 0; i < audioList.Count; i++)
        {
            if (isPlayBGM) audioList[i].Play();
            else audioList[i].Pause();
        }
    }

    public void PlayBGM(int index)
    {
        if (!isPlayBGM) return;
        for (int i = 0; i < audioList.Count; i++)
        {
            if (i == index) audioList[i].Play();
            else audioList[i].Pause();
        }
    }

    public void ChangeMusic(string name, float volume)
    {
        string clip = ClipName(name);
        if (_audioSource.Clip == clip) return;
        _audioSource.Clip = clip;
        _audioSource.Volume = volume;
        if (Prefs.GetInt(SaveKeys.Music, SwitchDefault) == 1) _audioSource.Play();
    }

    /// <summary>The game's sound-effect call; a name without a clip plays nothing.</summary>
    public void PlaySound(string sound, float voice)
    {
        if (isPlay) Play(sound, voice);
    }

    /// <summary>Through the music source, so the music volume scales it too.</summary>
    public void Play2DSound(string sound, float voice)
    {
        if (isPlay) Play(sound, voice * _audioSource.Volume);
    }

    /// <summary>The game draws in 2D with the listener at the camera, so a position changes nothing audible.</summary>
    public void PlaySoundByPosition(string sound, float voice, System.Numerics.Vector3 position)
    {
        if (isPlay) Play(sound, voice);
    }

    // Every sound played goes to the log's debug lines, so a run can be checked from its log.
    private static void Play(string sound, float volume)
    {
        Log.Debug(playedLines.Get((sound, volume)));
        Audio.PlayOneShot(ClipName(sound), volume);
    }

    /// <summary>The clip of a sound name, made once per name so the sounds of every shot allocate nothing.</summary>
    public static string ClipName(string sound) => clipNames.Get(sound);

    private static IAudio Audio => Runtime.Current.Platform.Audio;

    private IAudioVoice MainVoice()
    {
        if (mainVoice != null) return mainVoice;
        mainVoice = Audio.CreateVoice();
        mainVoice.Loop = true;
        if (music.Length > 0) mainVoice.Clip = AudioFolder + music;
        return mainVoice;
    }
}

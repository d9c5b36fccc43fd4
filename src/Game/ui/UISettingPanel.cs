/*
 * Keeps three switches and a language choice in step with the stored preferences. A click on a
 * switch raises an event, the panel's own OnEvent flips the flag, and the matching Status method
 * updates the picture, applies the setting and stores it. The panel hears those events only while
 * enabled. InitSetting loads the stored values and must run before the flags mean anything.
 */
using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// The settings window of the home screen and of the battle: music, sound and vibration switches,
/// stored the moment they change, and the language options.
/// </summary>
public sealed class UISettingPanel : Component, IPopup,
    IEventListener<ClickVoiceDownEvent>, IEventListener<ClickAudioDownEvent>, IEventListener<ClickVibrationDownEvent>
{
    public const float OpenScale = 0.9f;
    public const float AnimationSeconds = 0.5f;

    public GameObject win = null!;
    public Button voiceBtn = null!;
    public Button audioBtn = null!;
    public Button vibrationBtn = null!;
    public GameObject voiceSwitch = null!;
    public GameObject audioSwitch = null!;
    public GameObject vibrationSwitch = null!;
    /// <summary>
    /// Follows the Music key, while isAudio follows the Sound key.
    /// </summary>
    public bool isVoice;
    public bool isAudio;
    public bool isVibration;
    public GameObject? selectedLan;
    /// <summary>One check mark per language option; each one's parent is named after its language.</summary>
    public List<GameObject> checkedList = new();
    /// <summary>Reopens the advertising consent form; shown only where the player's region asks for consent.</summary>
    public Button? privacyBtn;

    private bool initialised;

    protected override void Awake()
    {
        voiceBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickVoiceDownEvent()));
        audioBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickAudioDownEvent()));
        vibrationBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickVibrationDownEvent()));
        for (int i = 0; i < checkedList.Count; i++)
        {
            // A copy per pass: the lambdas would otherwise share i and all see its final value,
            // checkedList.Count, which is out of range.
            int num = i;
            checkedList[i].Transform.Parent!.GameObject.GetComponent<Button>()!.OnClick.AddListener(() => ChangeLanguage(num));
        }
    }

    protected override void Start()
    {
        // Skips the load when InitSetting was already called from elsewhere.
        if (!initialised) InitSetting();
    }

    protected override void OnEnable()
    {
        // With no ConsentManager the comparison gives false, so the button is hidden.
        privacyBtn?.GameObject.SetActive(ConsentManager.Instance?.PrivacyOptionsRequired == true);
        EventRegister.EventStartListening<ClickVoiceDownEvent>(this);
        EventRegister.EventStartListening<ClickAudioDownEvent>(this);
        EventRegister.EventStartListening<ClickVibrationDownEvent>(this);
    }

    protected override void OnDisable()
    {
        EventRegister.EventStopListening<ClickVoiceDownEvent>(this);
        EventRegister.EventStopListening<ClickAudioDownEvent>(this);
        EventRegister.EventStopListening<ClickVibrationDownEvent>(this);
    }

    /// <summary>Applies the stored switches and marks the language; each scene runs it when it starts.</summary>
    public void InitSetting()
    {
        initialised = true;
        // A missing key reads as 1, so a first run starts with all three switches on.
        isVoice = Prefs.GetInt(SaveKeys.Music, 1) == 1;
        isAudio = Prefs.GetInt(SaveKeys.Sound, 1) == 1;
        isVibration = Prefs.GetInt(SaveKeys.Vibration, 1) == 1;
        VoiceStatus();
        AudioStatus();
        VibrationStatus();
        // Without a stored choice, the language currently in use is marked instead.
        MarkLanguage(Prefs.HasKey(SaveKeys.LanguageType)
            ? Prefs.GetString(SaveKeys.LanguageType)
            : Localization.currentLanguage.ToString());
    }

    public void VoiceStatus()
    {
        voiceSwitch.SetActive(isVoice);
        if (isVoice)
        {
            // Reads the stored value before it is overwritten below, so the volume is raised only
            // on a change from off to on. Stored 0 and a click: isVoice is true, the key still
            // reads 0, volume goes to 1. At start-up with 1 stored, the volume is left alone.
            if (Prefs.GetInt(SaveKeys.Music, 1) == 0) BackManager.Instance.AudioVolume(1f);
        }
        else BackManager.Instance.PauseAudio();
        Prefs.SetInt(SaveKeys.Music, isVoice ? 1 : 0);
    }

    public void AudioStatus()
    {
        audioSwitch.SetActive(isAudio);
        BackManager.Instance.isPlay = isAudio;
        Prefs.SetInt(SaveKeys.Sound, isAudio ? 1 : 0);
    }

    public void VibrationStatus()
    {
        vibrationSwitch.SetActive(isVibration);
        Prefs.SetInt(SaveKeys.Vibration, isVibration ? 1 : 0);
    }

    public void ChangeLanguage(int num)
    {
        BackManager.Instance.PlaySound("Click", 1f);
        var check = checkedList[num];
        // Choosing the marked language again only plays the click.
        if (check == selectedLan) return;
        // Null while no option has matched a language.
        selectedLan?.SetActive(false);
        check.SetActive(true);
        selectedLan = check;
        Localization.Instance.ChangeLanguage(LanguageOf(check));
    }

    public void PrivacyOptions()
    {
        BackManager.Instance.PlaySound("Click", 1f);
        ConsentManager.Instance?.ShowForm();
    }

    public void Active()
    {
        BackManager.Instance.PlaySound("Active", 1f);
        // Runs on real time because the pause window can open this panel while the time scale is
        // 0. It grows from the current scale, which UnActive leaves at 0.
        win.Transform.TweenScale(OpenScale * GameManager.UIScale_L, AnimationSeconds).SetEase(Ease.OutBack).SetRealTime();
        GameObject.SetActive(true);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 1f);
        // Hidden only after the shrink ends, so the switches still respond during it.
        win.Transform.TweenScale(0f, AnimationSeconds).SetEase(Ease.InBack).SetRealTime()
            .OnComplete(() => GameObject.SetActive(false));
    }

    public void OnEvent(ClickVoiceDownEvent e)
    {
        isVoice = !isVoice;
        VoiceStatus();
    }

    public void OnEvent(ClickAudioDownEvent e)
    {
        isAudio = !isAudio;
        AudioStatus();
    }

    public void OnEvent(ClickVibrationDownEvent e)
    {
        isVibration = !isVibration;
        VibrationStatus();
    }

    private void MarkLanguage(string language)
    {
        // Visits every mark rather than stopping at the match, so stale marks are cleared. If no
        // name matches, all are off and selectedLan keeps its value.
        foreach (var check in checkedList)
        {
            bool chosen = LanguageOf(check) == language;
            check.SetActive(chosen);
            if (chosen) selectedLan = check;
        }
    }

    /// <summary>
    /// The parent's object name is the language key, compared exactly; renaming that object breaks
    /// both marking and switching.
    /// </summary>
    private static string LanguageOf(GameObject check) => check.Transform.Parent!.GameObject.Name;
}

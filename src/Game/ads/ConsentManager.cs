using Engine;

namespace Gridwarden.Ads;

/// <summary>
/// Asks the consent SDK for the player's consent information once per run, before any ad loads, and
/// shows the consent form when the answer says consent is required and none is stored. Ads load once
/// the answer is known: personalised only where the answer allows it, non-personalised after a
/// rejection, a failure or a timeout. It lives on the ad service's object and survives scene loads;
/// the SDK answers from other threads, so every answer is handed over to the main thread.
/// </summary>
public sealed class ConsentManager : Component
{
    /// <summary>The SDK to use; the local one when the scene gives none.</summary>
    public IConsentSdk? sdk;

    private RewardedAdManager manager = null!;
    private ConsentSettings settings = null!;
    private DevLog log = null!;
    private Action? onSettled;
    private bool asking;
    private float waited;

    public static ConsentManager? Instance => RewardedAdManager.Instance?.consent;

    public ConsentInfo Info { get; private set; } = ConsentInfo.Unknown;
    /// <summary>The information request answered, failed or ran out of time.</summary>
    public bool Answered { get; private set; }
    /// <summary>Ads may load from now on.</summary>
    public bool Settled { get; private set; }
    public ConsentForm? Form { get; private set; }
    public bool PersonalisedAds => Info.PersonalisedAds;
    public bool PrivacyOptionsRequired => Info.PrivacyOptionsRequired;
    public ConsentSettings Settings => settings;

    protected override void Awake()
    {
        manager = GetComponent<RewardedAdManager>()!;
        log = Runtime.Current.Platform.Log;
        settings = AdSettings.Load(Runtime.Current.Platform.Assets, log).consent;
    }

    /// <summary>Starts the request; <paramref name="settled"/> runs on the main thread once ads may load.</summary>
    public void RequestInfo(Action settled)
    {
        onSettled = settled;
        sdk ??= new LocalConsentSdk(settings, Runtime.Current.Platform.OpenStore(LocalConsentSdk.StoreName),
            DeviceLocale.Country(DeviceLocale.SystemTag()));
        asking = true;
        sdk.RequestInfoUpdate(info => manager.HandOver(_ => Updated(info)), error => manager.HandOver(_ => Failed(error)));
    }

    /// <summary>The wait runs on real time: the game may be paused behind the form.</summary>
    protected override void Update()
    {
        if (!asking || Answered) return;
        waited += Time.unscaledDeltaTime;
        if (waited < settings.timeoutSeconds) return;
        Answered = true;
        log.Warning($"Consent information did not come within {settings.timeoutSeconds} s; ads load non-personalised.");
        Settle();
    }

    private void Updated(ConsentInfo info)
    {
        if (Answered)
        {
            log.Info($"Consent information ({info.Status}) came after the wait; it counts from the next start.");
            return;
        }
        Answered = true;
        Info = info;
        log.Info($"Consent information: {info.Status}.");
        if (info.Status == ConsentStatus.Required) ShowForm();
        else Settle();
    }

    private void Failed(ConsentError error)
    {
        if (Answered) return;
        Answered = true;
        log.Warning($"Consent information request failed: {error.Message} Ads load non-personalised.");
        Settle();
    }

    /// <summary>Opens the form over everything; the settings' "Privacy" button reopens it.</summary>
    public void ShowForm() => Form ??= ConsentForm.Open(this, Info.Choice);

    /// <summary>The form's answer: stored by the SDK, in force from the next ad load.</summary>
    public void Choose(bool personalisedAds, bool measurement)
    {
        Info = sdk!.Record(new ConsentChoice(settings.formVersion, personalisedAds, measurement));
        Form = null;
        log.Info($"Consent given: personalised ads {(personalisedAds ? "yes" : "no")}, measurement {(measurement ? "yes" : "no")}.");
        Settle();
    }

    private void Settle()
    {
        if (Settled) return;
        Settled = true;
        onSettled?.Invoke();
    }
}

using Engine;

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// The desktop's consent SDK: consent is required when the device's country is one the settings list
/// (or the override says so); the player's answer lives in the SDK's own store, apart from the save,
/// and counts only for the form version it was given to. Answers come from a background thread.
/// </summary>
public sealed class LocalConsentSdk(ConsentSettings settings, IPreferences store, string country) : IConsentSdk
{
    public const string StoreName = "consent";
    public const string FormVersionKey = "FormVersion", PersonalisedKey = "PersonalisedAds", MeasurementKey = "Measurement";
    public const string FailMessage = "Consent service unreachable.";

    private readonly AdEventThread events = new(settings.answerMilliseconds);

    public void RequestInfoUpdate(Action<ConsentInfo> onUpdated, Action<ConsentError> onFailed)
    {
        switch (settings.@override)
        {
            case ConsentSettings.Timeout: return;
            case ConsentSettings.Fail: events.Raise(() => onFailed(new ConsentError(FailMessage))); return;
        }
        var info = Info();
        events.Raise(() => onUpdated(info));
    }

    public ConsentInfo Record(ConsentChoice choice)
    {
        store.SetInt(FormVersionKey, choice.FormVersion);
        store.SetInt(PersonalisedKey, choice.PersonalisedAds ? 1 : 0);
        store.SetInt(MeasurementKey, choice.Measurement ? 1 : 0);
        store.Flush();
        return Info();
    }

    private ConsentInfo Info() => ConsentInfo.For(settings.RequiredIn(country), StoredChoice());

    /// <summary>An answer to an older form is no answer: the player is asked again.</summary>
    private ConsentChoice? StoredChoice() =>
        store.GetInt(FormVersionKey, 0) == settings.formVersion
            ? new ConsentChoice(settings.formVersion, store.GetInt(PersonalisedKey, 0) == 1, store.GetInt(MeasurementKey, 0) == 1)
            : null;
}

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// The answer to a consent information request: the status, whether ads may be requested now, whether
/// the game must offer a way back to the privacy options, and the stored choice when there is one.
/// </summary>
public sealed record ConsentInfo(ConsentStatus Status, bool CanRequestAds, bool PrivacyOptionsRequired, ConsentChoice? Choice = null)
{
    public static readonly ConsentInfo Unknown = new(ConsentStatus.Unknown, false, false);

    /// <summary>Ads may be personalised only where no consent is asked or the player said yes to it.</summary>
    public bool PersonalisedAds => Status == ConsentStatus.NotRequired || Choice?.PersonalisedAds == true;

    public static ConsentInfo For(bool required, ConsentChoice? choice) =>
        !required ? new(ConsentStatus.NotRequired, true, false)
        : choice == null ? new(ConsentStatus.Required, false, true)
        : new(ConsentStatus.Obtained, true, true, choice);
}

namespace Gridwarden.Ads.Sdk;

/// <summary>Where the player's advertising consent stands, as the consent SDK reports it.</summary>
public enum ConsentStatus
{
    /// <summary>Not known yet, or the request failed.</summary>
    Unknown,
    /// <summary>The law of the player's region asks for consent and none is stored for the current form.</summary>
    Required,
    /// <summary>The region asks for no consent.</summary>
    NotRequired,
    /// <summary>The player answered the current form.</summary>
    Obtained,
}

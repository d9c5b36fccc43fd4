namespace Gridwarden.Ads.Sdk;

/// <summary>The player's answer to one version of the consent form.</summary>
public sealed record ConsentChoice(int FormVersion, bool PersonalisedAds, bool Measurement);

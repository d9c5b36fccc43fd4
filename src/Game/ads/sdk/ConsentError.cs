namespace Gridwarden.Ads.Sdk;

/// <summary>Why a consent information request failed.</summary>
public sealed record ConsentError(string Message);

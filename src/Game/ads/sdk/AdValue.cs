namespace Gridwarden.Ads.Sdk;

/// <summary>What an ad earned, in micro units of the currency.</summary>
public sealed record AdValue(long Value, string CurrencyCode);

namespace Gridwarden.Ads.Sdk;

/// <summary>The reward an ad unit is set up to grant.</summary>
public sealed record AdReward(string Type, double Amount);

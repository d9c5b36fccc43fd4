namespace Gridwarden.Ads.Sdk;

/// <summary>What the game tells the SDK about a load: its keywords.</summary>
public sealed record AdRequest(IReadOnlyList<string> Keywords);

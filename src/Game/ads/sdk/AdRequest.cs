namespace Gridwarden.Ads.Sdk;

/// <summary>What the game tells the SDK about a load: its keywords, and whether the ad must not be personalised.</summary>
public sealed record AdRequest(IReadOnlyList<string> Keywords, bool NonPersonalised = false);

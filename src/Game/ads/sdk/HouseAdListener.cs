namespace Gridwarden.Ads.Sdk;

/// <summary>What a house ad's view tells its ad, all on the main thread.</summary>
public sealed record HouseAdListener(Action Impression, Action Rewarded, Action Clicked, Action Closed);

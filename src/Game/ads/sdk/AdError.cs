namespace Gridwarden.Ads.Sdk;

/// <summary>Why a load or a show failed, in the SDK's words.</summary>
public sealed record AdError(string Message);

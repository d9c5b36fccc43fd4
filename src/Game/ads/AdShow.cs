namespace Gridwarden.Ads;

/// <summary>One request to watch an ad: the reward it is for, and whether the ad it showed has earned it.</summary>
public sealed class AdShow(AdType type)
{
    public AdType Type { get; } = type;
    /// <summary>Set on the main thread when the ad records its impression; read there when it closes.</summary>
    public bool Earned { get; set; }
}

namespace Gridwarden.Core;

/// <summary>The draw tiers.</summary>
public enum GachaType
{
    Low = 0,
    Mid = 1,
    High = 2,
    Lucky = 3,
}

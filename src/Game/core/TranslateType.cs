namespace Gridwarden.Core;

/// <summary>How the tutorial's highlight reaches a new target.</summary>
public enum TranslateType
{
    Direct = 0,
    Slow = 1,
}

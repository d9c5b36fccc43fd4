namespace Gridwarden.Core;

/// <summary>Shape of the tutorial's highlight hole.</summary>
public enum GuideType
{
    Rect = 0,
    Circle = 1,
}

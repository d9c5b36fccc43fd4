namespace Gridwarden.Core;

/// <summary>Interface languages; saved by name.</summary>
public enum LanguageType
{
    English = 0,
    Chinese = 1,
    ChineseTraditional = 2,
    Arabic = 3,
    Indonesia = 4,
    Portuguese = 5,
}

using Engine;

namespace Gridwarden.Core;

/// <summary>
/// Reads a saved level, index or counter. A value outside what the game can hold (a damaged or edited
/// save) reads as the default, so one bad number never stops a scene from opening.
/// </summary>
public static class SavedInt
{
    public static int Get(string key, int defaultValue, int min, int max = int.MaxValue)
    {
        int value = Prefs.GetInt(key, defaultValue);
        if (value >= min && value <= max) return value;
        Log.Warning($"The saved value {value} of \"{key}\" lies outside {min}..{max}; {defaultValue} is used instead");
        return defaultValue;
    }
}

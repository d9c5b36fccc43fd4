/*
 * Forwards each call to the preferences store of the current runtime's platform and keeps no
 * values of its own.
 */
namespace Engine;

/// <summary>Static view of the preferences store for game code.</summary>
public static class Prefs
{
    /// <summary>
    /// Resolved anew on every call, not cached, so replacing the current runtime also switches the
    /// store used here.
    /// </summary>
    private static IPreferences S => Runtime.Current.Platform.Prefs;

    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static bool HasKey(string key) => S.HasKey(key);
    /// <summary>
    /// The setters return nothing, so a caller asks here whether saving fails.
    /// </summary>
    public static bool SaveFailing => S.SaveFailing;
}

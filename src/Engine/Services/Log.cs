namespace Engine;

/// <summary>Static view of the developer log for game code.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Platform.Log.Info(message);
    public static void Warning(string message) => Runtime.Current.Platform.Log.Warning(message);
    public static void Error(string message) => Runtime.Current.Platform.Log.Error(message);
    public static void Debug(string message) => Runtime.Current.Platform.Log.Debug(message);
}

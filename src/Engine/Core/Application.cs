namespace Engine;

/// <summary>Static view of the running program, for game code.</summary>
public static class Application
{
    /// <summary>Ends the program once the current frame is done.</summary>
    public static void Quit() => Runtime.Current.Quit();
}

/*
 * Reads the current runtime's screen state afresh on each access.
 */
namespace Engine;

public static class Screen
{
    public static int width => Runtime.Current.Screen.Width;
    public static int height => Runtime.Current.Screen.Height;
}

namespace PrefsWriter;

/// <summary>
/// The keys the writer sets for a counter value. They cycle through a window so the file stays small
/// however long the writer runs; the window's keys always hold the latest counters that used them.
/// </summary>
internal static class WriterKeys
{
    public const string Counter = "Counter";
    public const int Window = 200;

    public static string IntKey(int counter) => "Int" + counter % Window;
    public static string TextKey(int counter) => "Text" + counter % Window;
    public static string Text(int counter) => "v" + counter;
}

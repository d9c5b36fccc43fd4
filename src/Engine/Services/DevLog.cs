namespace Engine;

/// <summary>Developer messages: to standard error and, when a folder is given, to a log file beside the saves.</summary>
public sealed class DevLog
{
    private readonly object gate = new();
    private readonly StreamWriter? file;
    private readonly List<string> recent = new();
    private readonly char[] stamp = new char[StampLength];
    private const int StampLength = 32;

    public DevLog(string? logFile = null, bool toStderr = true)
    {
        ToStderr = toStderr;
        if (logFile == null) return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(logFile))!);
        file = new StreamWriter(new FileStream(logFile, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public bool ToStderr { get; set; }

    /// <summary>The last messages, newest last (tests read them).</summary>
    public IReadOnlyList<string> Recent { get { lock (gate) return recent.ToArray(); } }

    public void Info(string message) => Write("info", message);
    public void Warning(string message) => Write("warning", message);
    public void Error(string message) => Write("error", message);

    /// <summary>
    /// A detail for reading a run back (each sound played, say): to the log file only, never to the
    /// console or <see cref="Recent"/>, and written without allocating, since it may come every frame.
    /// </summary>
    public void Debug(string message)
    {
        if (file == null) return;
        lock (gate)
        {
            DateTime.Now.TryFormat(stamp, out int length, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
            file.Write(stamp.AsSpan(0, length));
            file.Write(" [debug] ");
            file.WriteLine(message);
        }
    }

    private void Write(string level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{level}] {message}";
        lock (gate)
        {
            recent.Add(line);
            if (recent.Count > 200) recent.RemoveAt(0);
            if (ToStderr) Console.Error.WriteLine(line);
            file?.WriteLine(line);
        }
    }
}

namespace Engine;

/// <summary>Developer messages: to standard error and, when a folder is given, to a log file beside the saves.</summary>
public sealed class DevLog
{
    private readonly object gate = new();
    private readonly StreamWriter? file;
    private readonly List<string> recent = new();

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

using System.Text;

namespace Engine;

/// <summary>
/// Developer messages: to standard error and, when a folder is given, to a log file beside the saves.
/// Writing a message never throws: a log that cannot be written (full disk, read-only folder, closed
/// standard error) is skipped, and the first such failure goes to standard error.
/// </summary>
public sealed class DevLog
{
    private readonly object gate = new();
    private readonly FileStream? file;
    private readonly List<string> recent = new();
    private bool fileFailing;

    public DevLog(string? logFile = null, bool toStderr = true)
    {
        ToStderr = toStderr;
        if (logFile == null) return;
        try { file = Open(Path.GetFullPath(logFile)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            OpenProblem = $"The log {logFile} cannot be written ({e.Message}); messages go to standard error only.";
            TryStderr(OpenProblem);
        }
    }

    public bool ToStderr { get; set; }

    /// <summary>Why the log file could not be opened, or null when it is being written.</summary>
    public string? OpenProblem { get; }

    /// <summary>The last messages, newest last (tests read them).</summary>
    public IReadOnlyList<string> Recent { get { lock (gate) return recent.ToArray(); } }

    public void Info(string message) => Write("info", message);
    public void Warning(string message) => Write("warning", message);
    public void Error(string message) => Write("error", message);

    /// <summary>
    /// Opens for appending. A link in the log's place is removed rather than followed, so the game never
    /// writes into a file someone pointed it at; the link's target is left as it was.
    /// </summary>
    private static FileStream Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path).LinkTarget != null) File.Delete(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Write(string level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{level}] {message}";
        lock (gate)
        {
            recent.Add(line);
            if (recent.Count > 200) recent.RemoveAt(0);
            if (ToStderr) TryStderr(line);
            if (file != null) WriteToFile(line);
        }
    }

    private void WriteToFile(string line)
    {
        try
        {
            file!.Write(Encoding.UTF8.GetBytes(line + "\n"));
            fileFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            if (!fileFailing && !ToStderr) TryStderr(line);
            if (!fileFailing) TryStderr($"The log {file!.Name} cannot be written ({e.Message}).");
            fileFailing = true;
        }
    }

    private static void TryStderr(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }
}

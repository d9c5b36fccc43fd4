using System.Text;

namespace Engine;

/// <summary>
/// Developer messages: to standard error and, when a folder is given, to a log file beside the saves.
/// Writing a message never throws: a log that cannot be written (full disk, read-only folder, closed
/// standard error) is skipped, and the first such failure goes to standard error. A log grown past
/// <see cref="MaxBytes"/> over many runs starts afresh, the last one kept beside it as ".old".
/// </summary>
public sealed class DevLog
{
    private readonly object gate = new();
    private readonly FileStream? file;
    private readonly List<string> recent = new();
    private bool fileFailing;
    public const long MaxBytes = 4 * 1024 * 1024;
    public const string OldSuffix = ".old";
    private const string DebugTag = " [debug] ";
    private const int StampLength = 32;
    private byte[] debugLine = new byte[256];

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
    /// A detail for reading a run back (each sound played, say): to the log file only, never to the
    /// console or <see cref="Recent"/>, and written without allocating, since it may come every frame.
    /// A failing file drops it silently: the next info, warning or error line reports the failure.
    /// </summary>
    public void Debug(string message)
    {
        if (file == null) return;
        lock (gate)
        {
            Span<char> stamp = stackalloc char[StampLength];
            DateTime.Now.TryFormat(stamp, out int n, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
            int need = n + DebugTag.Length + Encoding.UTF8.GetMaxByteCount(message.Length) + 1;
            if (debugLine.Length < need) debugLine = new byte[need];
            int length = Encoding.UTF8.GetBytes(stamp[..n], debugLine);
            length += Encoding.UTF8.GetBytes(DebugTag, debugLine.AsSpan(length));
            length += Encoding.UTF8.GetBytes(message, debugLine.AsSpan(length));
            debugLine[length++] = (byte)'\n';
            try { file.Write(debugLine, 0, length); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException) { }
        }
    }

    /// <summary>
    /// Opens for appending. A link in the log's place is removed rather than followed, so the game never
    /// writes into a file someone pointed it at; the link's target is left as it was.
    /// </summary>
    private static FileStream Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path).LinkTarget != null) File.Delete(path);
        SetAsideIfLarge(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    /// <summary>
    /// Every run appends, and each sound played is a line, so a player's log would grow without end; a
    /// large one moves aside (a rename replaces a link there rather than following it). Where it cannot
    /// move, the log goes on growing rather than being lost.
    /// </summary>
    private static void SetAsideIfLarge(string path)
    {
        var log = new FileInfo(path);
        if (!log.Exists || log.Length <= MaxBytes) return;
        try { File.Move(path, path + OldSuffix, overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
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

using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The desktop store: prefs.json (or another named file) in the data folder. A flush writes prefs.json.tmp, forces it to disk,
/// then swaps it in by rename while the previous file becomes prefs.json.bak, so a crash at any moment
/// leaves a whole file. An unreadable file is moved aside (never overwritten) and reported, and the
/// backup is used in its place.
/// </summary>
public sealed class FilePreferences : PreferencesBase
{
    public const string FileName = "prefs.json";

    private readonly DevLog log;
    private readonly IClock clock;
    private readonly ArrayBufferWriter<byte> buffer = new(4096);
    private readonly Utf8JsonWriter writer;
    private bool failing;

    public FilePreferences(string folder, DevLog log, IClock? clock = null, string fileName = FileName)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        this.log = log;
        this.clock = clock ?? new SystemClock();
        writer = new Utf8JsonWriter(buffer);
        Directory.CreateDirectory(Folder);
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    private string TempPath => FilePath + ".tmp";

    public override void Flush()
    {
        if (!IsDirty) return;
        try
        {
            WriteAtomically();
            IsDirty = false;
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Stay dirty so the next frame tries again; one line per run of failures is enough.
            if (!failing) log.Error($"Could not save progress to {FilePath}: {e.Message}");
            failing = true;
        }
    }

    private void WriteAtomically()
    {
        buffer.ResetWrittenCount();
        writer.Reset();
        PrefsFileFormat.Write(writer, Values);
        using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(buffer.WrittenSpan);
            fs.Flush(flushToDisk: true);
        }
        if (File.Exists(FilePath)) File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
        else File.Move(TempPath, FilePath);
    }

    private void Load()
    {
        // A temporary file is only ever a write that did not finish: the real file is still whole.
        if (File.Exists(TempPath)) File.Delete(TempPath);
        if (!File.Exists(FilePath) || TryLoad(FilePath)) return;
        if (File.Exists(BackupPath) && TryLoad(BackupPath))
        {
            log.Warning($"Progress restored from the backup {BackupPath}.");
            IsDirty = true; // puts a good prefs.json back at the first flush
            return;
        }
        log.Warning("No readable backup: progress starts afresh.");
    }

    private bool TryLoad(string path)
    {
        string problem;
        try
        {
            if (PrefsFileFormat.TryRead(File.ReadAllBytes(path), Values, out problem)) return true;
        }
        catch (IOException e) { problem = e.Message; }
        var aside = SetAside(path);
        log.Error($"Saved progress {path} is unreadable ({problem}); it was moved to {aside}.");
        return false;
    }

    private string SetAside(string path)
    {
        var stem = $"{path}.corrupt-{clock.Now:yyyyMMdd-HHmmss}";
        var aside = stem;
        for (int n = 2; File.Exists(aside); n++) aside = $"{stem}-{n}";
        File.Move(path, aside);
        return aside;
    }
}

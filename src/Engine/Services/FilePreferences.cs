using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The desktop store: prefs.json (or another named file) in the data folder. A flush writes prefs.json.tmp, forces it to disk,
/// then swaps it in by rename while the previous file becomes prefs.json.bak, and forces the folder to
/// disk so the rename itself survives a power loss; a crash at any moment leaves a whole file. An
/// unreadable file is moved aside (never overwritten) and reported, and the backup is used in its
/// place; a single bad value costs only its key, with the original kept aside. A folder the game
/// cannot use at start throws <see cref="SaveFolderError"/> before anything in it is touched.
/// </summary>
public sealed class FilePreferences : PreferencesBase
{
    public const string FileName = "prefs.json";

    private readonly DevLog log;
    private readonly IClock clock;
    private readonly ArrayBufferWriter<byte> buffer = new(4096);
    private readonly Utf8JsonWriter writer;
    private readonly List<string> dropped = new();
    private int changesAtFailure = -1;
    private bool originalKept;

    public FilePreferences(string folder, DevLog log, IClock? clock = null, string fileName = FileName)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        this.log = log;
        this.clock = clock ?? new SystemClock();
        writer = new Utf8JsonWriter(buffer);
        CheckFolder(Folder);
        Load();
    }

    public string Folder { get; }
    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    private string TempPath => FilePath + ".tmp";

    /// <summary>True from a failed write until a write succeeds; the failed changes stay waiting.</summary>
    public override bool SaveFailing => changesAtFailure >= 0;

    public override void Flush()
    {
        // After a failure the next try waits for the next change, so a full disk costs one try per change.
        if (!IsDirty || changesAtFailure == Changes) return;
        try
        {
            WriteAtomically();
            IsDirty = false;
            changesAtFailure = -1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line per run of failures is enough.
            if (!SaveFailing) log.Error($"Could not save progress to {FilePath}: {e.Message}");
            changesAtFailure = Changes;
        }
    }

    protected override void OnWrongKind(string key, PrefValue value)
    {
        Values.Remove(key);
        IsDirty = true;
        log.Warning($"The saved value of \"{key}\" ({value}) is not of the kind the game reads; the key was dropped.");
        KeepOriginalAside();
    }

    private void WriteAtomically()
    {
        buffer.ResetWrittenCount();
        writer.Reset();
        PrefsFileFormat.Write(writer, Values);
        MoveAsideIfFolder(TempPath);
        MoveAsideIfFolder(BackupPath);
        using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(buffer.WrittenSpan);
            fs.Flush(flushToDisk: true);
        }
        if (File.Exists(FilePath)) File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
        else File.Move(TempPath, FilePath);
        FolderSync.Sync(Folder);
    }

    /// <summary>
    /// A folder that cannot be made or written, or a save this user cannot read: say so now, before the
    /// game starts, rather than play a session that is never saved. A full disk is not such a fault: the
    /// game runs and says so when a save fails.
    /// </summary>
    public static void CheckFolder(string folder)
    {
        SaveFolderError.Guard($"The data folder {folder} cannot be made", () => Directory.CreateDirectory(folder));
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        try { using (File.Create(probe, 1, FileOptions.DeleteOnClose)) { } }
        catch (UnauthorizedAccessException e)
        {
            throw new SaveFolderError($"The data folder {folder} cannot be written ({e.Message}). Give this user write access to it, or choose another with --data.");
        }
        catch (IOException) { }
        var save = Path.Combine(folder, FileName);
        if (File.Exists(save)) SaveFolderError.Guard($"The saved progress {save} cannot be read by this user", () => File.OpenRead(save).Dispose());
    }

    private void Load()
    {
        MoveAsideIfFolder(FilePath);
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
        byte[] data = SaveFolderError.Guard($"The saved progress {path} cannot be read by this user", () => File.ReadAllBytes(path));
        dropped.Clear();
        if (PrefsFileFormat.TryRead(data, Values, out problem, dropped))
        {
            DropBadKeys(path);
            return true;
        }
        var aside = SetAside(path, File.Move);
        log.Error($"Saved progress {path} is unreadable ({problem}); it was moved to {aside}.");
        return false;
    }

    private void DropBadKeys(string path)
    {
        if (dropped.Count == 0) return;
        foreach (var problem in dropped) log.Warning($"In the saved progress {path}, {problem}; that key was dropped.");
        IsDirty = true; // writes the good keys back at the first flush
        if (path == FilePath) KeepOriginalAside();
    }

    /// <summary>Keeps a copy of the file as it was read, once a run, before anything rewrites it.</summary>
    private void KeepOriginalAside()
    {
        if (originalKept || !File.Exists(FilePath)) return;
        originalKept = true;
        try { log.Warning($"The original file was kept as {SetAside(FilePath, (from, to) => File.Copy(from, to))}."); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep a copy of {FilePath}: {e.Message}");
        }
    }

    /// <summary>Something's folder in the place of one of the store's files would block every save: move it aside.</summary>
    private void MoveAsideIfFolder(string path)
    {
        if (!Directory.Exists(path)) return;
        var aside = SetAside(path, Directory.Move);
        log.Warning($"A folder stood in the place of {path}; it was moved to {aside}.");
    }

    private string SetAside(string path, Action<string, string> move)
    {
        var stem = $"{path}.corrupt-{clock.Now:yyyyMMdd-HHmmss}";
        var aside = stem;
        for (int n = 2; Path.Exists(aside); n++) aside = $"{stem}-{n}";
        SaveFolderError.Guard($"{path} cannot be moved aside to {aside}", () => move(path, aside));
        return aside;
    }
}

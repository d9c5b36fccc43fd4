using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Forces a folder's entries to disk. A rename lives in the folder, not in the file, so without this a
/// power loss just after a save could bring back the file as it was before.
/// </summary>
internal static partial class FolderSync
{
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows()) return; // NTFS commits a rename with its journal
        int fd = Open(folder, 0);
        if (fd < 0) return; // the file itself is already on disk; the folder's entry follows soon
        FSync(fd);
        Close(fd);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}

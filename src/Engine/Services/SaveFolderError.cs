namespace Engine;

/// <summary>
/// The data folder or the save in it cannot be used by this user (no permission, cannot be made): the
/// game says so and stops instead of starting, and leaves every file as it was.
/// </summary>
public sealed class SaveFolderError(string message) : IOException(message)
{
    /// <summary>Runs a file operation, turning its failure into a message that starts with <paramref name="what"/>.</summary>
    public static T Guard<T>(string what, Func<T> operation)
    {
        try { return operation(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && e is not SaveFolderError)
        {
            throw new SaveFolderError($"{what} ({e.Message.TrimEnd('.')}).");
        }
    }

    public static void Guard(string what, Action operation) => Guard(what, () => { operation(); return true; });
}

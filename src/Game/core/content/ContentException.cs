namespace Gridwarden.Core;

/// <summary>
/// An authoring error in the game's content: names the file, the entry and the field. The desktop
/// program prints the message and exits with <see cref="ExitCode"/>.
/// </summary>
public sealed class ContentException : Exception
{
    public const int ExitCode = 3;

    public ContentException(string file, string? entry, string? field, string problem)
        : base(Compose(file, entry, field, problem))
    {
        File = file;
        Entry = entry;
        Field = field;
    }

    public string File { get; }
    public string? Entry { get; }
    public string? Field { get; }

    private static string Compose(string file, string? entry, string? field, string problem)
    {
        var where = file;
        if (entry != null) where += ": entry " + entry;
        if (field != null) where += ": field '" + field + "'";
        return where + ": " + problem;
    }
}

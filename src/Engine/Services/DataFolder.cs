namespace Engine;

/// <summary>Where the desktop game keeps its saves and log: the user's data folder, per the XDG convention.</summary>
public static class DataFolder
{
    public const string AppName = "Gridwarden";

    /// <summary>$XDG_DATA_HOME/Gridwarden, else ~/.local/share/Gridwarden.</summary>
    public static string Default() =>
        Resolve(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>A relative or empty XDG_DATA_HOME is ignored, as the convention asks.</summary>
    public static string Resolve(string? xdgDataHome, string home) =>
        !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(xdgDataHome, AppName)
            : Path.Combine(home, ".local", "share", AppName);
}

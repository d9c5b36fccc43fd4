namespace ArtGen;

/// <summary>Finds the repository root: the nearest folder upward holding Gridwarden.slnx.</summary>
public static class RepoRoot
{
    public static string Find()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Gridwarden.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("run inside the Gridwarden repository");
    }
}

/*
 * Builds paths from the repository root, found by climbing from the test binaries' folder until
 * Gridwarden.slnx appears, so the current directory does not matter.
 */
namespace Assets.Tests;

public static class Repo
{
    public static string Path(params string[] parts)
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(d.FullName, "Gridwarden.slnx")))
            {
                return System.IO.Path.Combine([d.FullName, .. parts]);
            }
        }
        throw new DirectoryNotFoundException("repository root not found");
    }
}

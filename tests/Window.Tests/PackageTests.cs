/*
 * Builds the archive with the packaging script, unpacks it with tar and plays it on a virtual
 * screen, each through Run, which starts a process and returns its exit code and joined output.
 * Each stage needs the files of the one before, so its exit code is asserted before the next
 * begins.
 */
using System.Diagnostics;

namespace Window.Tests;

/// <summary>
/// The Linux release archive, made by tools/package.sh, unpacked into an empty folder, plays a short
/// script under a virtual screen with no .NET anywhere on its path.
/// </summary>
public class PackageTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    private static string RepoRoot()
    {
        // Climbs from the test binaries' folder until a parent holds the solution file, so the
        // depth of the build output does not matter.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Gridwarden.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("the tests run outside the repository");
    }

    private static (int Code, string Errors) Run(string file, string folder, IEnumerable<string> args, Action<ProcessStartInfo>? tune = null)
    {
        var info = new ProcessStartInfo(file) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        tune?.Invoke(info);
        using var p = Process.Start(info)!;
        // Both pipes are drained while the process runs; a child that filled an unread pipe would
        // block and never exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(Limit))
        {
            // The whole tree goes, since bash and xvfb-run start children that could outlive them.
            p.Kill(entireProcessTree: true);
            throw new Xunit.Sdk.XunitException($"{file} did not finish within {Limit.TotalMinutes} minutes.");
        }
        return (p.ExitCode, output.Result + errors.Result);
    }

    [Fact]
    public void TheLinuxArchivePlaysAScriptInAnEmptyFolderWithoutDotnet()
    {
        using var folder = new TempFolder();
        var dist = folder.File("dist");
        var made = Run("bash", folder.Path, [Path.Combine(RepoRoot(), "tools", "package.sh"), "linux-x64"],
            i => i.Environment["GRIDWARDEN_DIST"] = dist);
        Assert.True(made.Code == 0, made.Errors);

        var unpacked = Directory.CreateDirectory(folder.File("player")).FullName;
        var untar = Run("tar", unpacked, ["-xzf", Path.Combine(dist, "Gridwarden-linux-x64.tar.gz")]);
        Assert.True(untar.Code == 0, untar.Errors);
        var game = Path.Combine(unpacked, "Gridwarden");
        foreach (var part in new[] { "Gridwarden", "gridwarden.png", "gridwarden.desktop", "FONTS-LICENSE.txt", "assets/data/maps.json", "libraylib.so" })
            Assert.True(File.Exists(Path.Combine(game, part)), $"the archive has no {part}");

        File.WriteAllText(Path.Combine(unpacked, "play.txt"), "wait 2\nshot battle.png\nquit\n");
        // Sound goes to ALSA's null device, so the run needs no sound card.
        File.WriteAllText(Path.Combine(unpacked, "alsa.conf"), "pcm.!default { type null }\nctl.!default { type null }\n");
        // The useless PATH reaches only the game: env sets it once xvfb-run and env are already
        // found, and the game's own path contains a slash, so it needs no search.
        var played = Run("xvfb-run", unpacked,
            [.. DesktopRun.VirtualScreen(), "env", "-u", "DOTNET_ROOT", "PATH=/nonexistent", "ALSA_CONFIG_PATH=alsa.conf",
             "./Gridwarden/Gridwarden", "--data", "data", "--window", "540x960", "--scene", "1", "--shots", "shots", "--script", "play.txt"]);
        Assert.True(played.Code == 0, played.Errors);
        var shot = PngImage.Load(Path.Combine(unpacked, "shots", "battle.png"));
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        // Samples 100 points down the diagonal, from (0, 0) to (495, 891), and asks for at least
        // six different colours.
        Assert.True(new HashSet<(byte, byte, byte, byte)>(Enumerable.Range(0, 100).Select(i => shot[i * 5, i * 9])).Count > 5, "the picture is blank");
        Assert.True(File.Exists(Path.Combine(unpacked, "data", "prefs.json")), "the game saved in its data folder");
    }
}

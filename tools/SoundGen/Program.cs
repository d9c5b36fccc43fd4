/*
 * Collects the effect, attack and monster clips, writes each as a WAV file, then composes, renders
 * and writes the music one style at a time. Clip names become file names in a single folder, so
 * they must be unique across all the sources.
 */
namespace SoundGen;

/// <summary>
/// Synthesises every sound of the game into assets/audio (16-bit mono WAV, 22,050 Hz).
/// Run from anywhere inside the repository: dotnet run --project tools/SoundGen
/// </summary>
public static class Program
{
    private const double EffectLoudness = -15;
    private const double MusicLoudness = -21;

    public static int Main()
    {
        var dir = Path.Combine(RepoRoot(), "assets", "audio");
        Directory.CreateDirectory(dir);
        // ToList completes the synthesis before the first effect is written, and lets Count be
        // read later without building the clips again.
        var effects = EffectSounds.All().Concat(AttackSounds.All()).Concat(MonsterVoices.All()).ToList();
        foreach (var (name, clip) in effects)
        {
            WavWriter.Write(Path.Combine(dir, name + ".wav"), clip.Render(EffectLoudness));
        }
        foreach (var style in MusicStyle.All)
        {
            WavWriter.Write(Path.Combine(dir, style.Name + ".wav"), MusicPiece.Compose(style).Render(MusicLoudness));
        }
        Console.WriteLine($"{effects.Count} effects and {MusicStyle.All.Length} music loops written to {dir}");
        return 0;
    }

    private static string RepoRoot()
    {
        // The search climbs from the current directory, not the program's own location; Parent is
        // null at the drive root, which ends the loop.
        for (var d = new DirectoryInfo(Directory.GetCurrentDirectory()); d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Gridwarden.slnx")))
            {
                return d.FullName;
            }
        }
        throw new DirectoryNotFoundException("run inside the Gridwarden repository");
    }
}

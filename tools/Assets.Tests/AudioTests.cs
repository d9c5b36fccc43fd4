/*
 * Checks the format and loudness of the WAV file behind each sound name, with AllSounds turning
 * the lists in Names into one test case per name.
 */
using System.Buffers.Binary;

namespace Assets.Tests;

public class AudioTests
{
    public static TheoryData<string> AllSounds()
    {
        var data = new TheoryData<string>();
        foreach (var n in Names.EffectSounds.Concat(Names.Classes).Concat(Names.Monsters).Concat(Names.Music))
        {
            data.Add(n);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Every_sound_name_has_a_16_bit_mono_22050_Hz_file(string name)
    {
        var bytes = File.ReadAllBytes(Repo.Path("assets", "audio", name + ".wav"));
        // Channels, sample rate and bit depth sit at bytes 22, 24 and 34 when the fmt chunk comes
        // first in the file.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Peaks_stay_below_minus_one_dBFS(string name)
    {
        var bytes = File.ReadAllBytes(Repo.Path("assets", "audio", name + ".wav"));
        var peak = 0;
        // Samples are taken to start right after a 44-byte header; an odd last byte is skipped.
        for (var i = 44; i + 1 < bytes.Length; i += 2)
        {
            // Widened to int first, because Math.Abs on the short -32768 throws.
            peak = Math.Max(peak, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i))));
        }
        // The limit works out at about 29195.4, so a peak of 29195 passes and 29196 fails.
        Assert.True(peak < 32767 * 0.891, $"{name} peaks at {peak}");
    }
}

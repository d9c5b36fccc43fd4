/*
 * Writes a 44-byte RIFF header followed by the samples as 16-bit integers. Synth and Filter also
 * compute with Rate, so changing it changes buffer lengths too.
 */
using System.Text;

namespace SoundGen;

/// <summary>Writes 16-bit mono PCM WAV files.</summary>
public static class WavWriter
{
    public const int Rate = 22050;

    public static void Write(string path, float[] samples)
    {
        using var w = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * 2;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // This size leaves out the first 8 bytes: one second of sound is 44100 data bytes, giving
        // 44136.
        w.Write(36 + bytes);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(bytes);
        foreach (var s in samples)
        {
            // Clamping makes samples beyond ±1 flatten at the limit instead of wrapping round in
            // the cast.
            w.Write((short)Math.Clamp(MathF.Round(s * 32767f), -32767f, 32767f));
        }
    }
}

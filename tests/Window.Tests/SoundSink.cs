using System.Diagnostics;

namespace Window.Tests;

/// <summary>
/// A sound device for one run: ALSA's file plugin writes every sample the program plays into a named
/// pipe, and a reader here counts the bytes that are not silence. Reading slowly paces the device, so
/// the run makes no large file and spins no core.
/// </summary>
public sealed class SoundSink : IDisposable
{
    private const int Chunk = 1 << 16;
    private static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(10);
    private readonly string pipe;
    private readonly Thread reader;
    private long total, loud;

    public SoundSink(string folder)
    {
        pipe = Path.Combine(folder, "sound.pipe");
        using (var mkfifo = Process.Start("mkfifo", [pipe])) mkfifo.WaitForExit();
        Config = Path.Combine(folder, "alsa-pipe.conf");
        File.WriteAllText(Config, $"pcm.!default {{ type file slave.pcm {{ type null }} file \"{pipe}\" format \"raw\" }}\nctl.!default {{ type null }}\n");
        reader = new Thread(Read) { IsBackground = true };
        reader.Start();
    }

    /// <summary>The ALSA configuration file to hand the program.</summary>
    public string Config { get; }

    /// <summary>Bytes heard and how many of them were not zero, once the program has closed the device.</summary>
    public (long Total, long Loud) Heard()
    {
        // A program that never opened the device leaves the reader waiting for a writer: be that writer.
        if (!reader.Join(TimeSpan.FromSeconds(5))) using (File.OpenWrite(pipe)) { }
        reader.Join();
        return (Interlocked.Read(ref total), Interlocked.Read(ref loud));
    }

    private void Read()
    {
        using var stream = File.OpenRead(pipe);
        var buffer = new byte[Chunk];
        int n;
        while ((n = stream.Read(buffer)) > 0)
        {
            Interlocked.Add(ref total, n);
            Interlocked.Add(ref loud, buffer.AsSpan(0, n).Length - buffer.AsSpan(0, n).Count((byte)0));
            Thread.Sleep(Pace);
        }
    }

    public void Dispose() => Heard();
}

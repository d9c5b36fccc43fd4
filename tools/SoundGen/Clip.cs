namespace SoundGen;

/// <summary>
/// A mix being built: sounds are added at times with gains. A looping clip wraps what runs past its end
/// back to its start, so the loop point is seamless.
/// </summary>
public sealed class Clip(double seconds, bool loop = false)
{
    private readonly double[] mix = new double[Synth.Samples(seconds)];

    public double Seconds => seconds;

    public Clip Add(float[] sound, double at, double gain = 1)
    {
        var start = Synth.Samples(at);
        for (var i = 0; i < sound.Length; i++)
        {
            var j = start + i;
            if (loop)
            {
                j %= mix.Length;
            }
            else if (j >= mix.Length)
            {
                break;
            }
            mix[j] += sound[i] * gain;
        }
        return this;
    }

    /// <summary>
    /// Scales the mix to the target loudness (RMS over its loud part, in dBFS) without letting the
    /// peak pass the ceiling (dBFS), and fades the last few milliseconds of a one-shot to silence.
    /// </summary>
    public float[] Render(double targetRms, double ceiling = -1.5)
    {
        var peak = mix.Max(Math.Abs);
        var gain = peak > 0 ? Math.Min(Db(targetRms) / LoudRms(), Db(ceiling) / peak) : 0;
        var output = mix.Select(v => (float)(v * gain)).ToArray();
        if (!loop)
        {
            var fade = Math.Min(output.Length, Synth.Samples(Env.EndFade));
            for (var i = 0; i < fade; i++)
            {
                output[output.Length - 1 - i] *= (float)i / fade;
            }
        }
        return output;
    }

    private static double Db(double db) => Math.Pow(10, db / 20);

    /// <summary>RMS over the samples above a fortieth of the peak, so silent tails do not count.</summary>
    private double LoudRms()
    {
        var floor = mix.Max(Math.Abs) / 40;
        var loud = mix.Where(v => Math.Abs(v) > floor).ToArray();
        return loud.Length == 0 ? 1 : Math.Sqrt(loud.Average(v => v * v));
    }
}

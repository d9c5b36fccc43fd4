/*
 * Shapes sample buffers with a running average that follows the signal at a speed set by the
 * cutoff and WavWriter.Rate. The caller's array is overwritten and returned, so calls nest easily
 * but the unfiltered samples are lost.
 */
namespace SoundGen;

/// <summary>One-pole filters, in place.</summary>
public static class Filter
{
    public static float[] Lowpass(float[] x, double cutoff)
    {
        // A 900 Hz cutoff gives about 0.23: y moves 23% of the way to each new sample.
        var a = 1 - Math.Exp(-2 * Math.PI * cutoff / WavWriter.Rate);
        var y = 0.0;
        for (var i = 0; i < x.Length; i++)
        {
            y += a * (x[i] - y);
            x[i] = (float)y;
        }
        return x;
    }

    public static float[] Highpass(float[] x, double cutoff)
    {
        var a = 1 - Math.Exp(-2 * Math.PI * cutoff / WavWriter.Rate);
        var low = 0.0;
        for (var i = 0; i < x.Length; i++)
        {
            low += a * (x[i] - low);
            x[i] = (float)(x[i] - low);
        }
        return x;
    }

    public static float[] Band(float[] x, double low, double high) => Lowpass(Highpass(x, low), high);
}

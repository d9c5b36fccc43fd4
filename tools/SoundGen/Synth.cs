namespace SoundGen;

/// <summary>The sound sources: tones with gliding pitch, FM bells, filtered noise and plucked strings.</summary>
public static class Synth
{
    private const double Dt = 1.0 / WavWriter.Rate;

    public static int Samples(double seconds) => (int)Math.Ceiling(seconds * WavWriter.Rate);

    /// <summary>A tone whose pitch glides from f0 to f1 (exponentially), with optional vibrato.</summary>
    public static float[] Tone(double seconds, double f0, double f1, Func<double, double> osc, Env env, double vibrato = 0)
    {
        var n = Samples(seconds);
        var x = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i * Dt;
            var f = f0 * Math.Pow(f1 / f0, t / seconds) * (1 + vibrato * Math.Sin(2 * Math.PI * 6 * t));
            phase += f * Dt;
            x[i] = (float)(osc(phase) * env.At(t, seconds));
        }
        return x;
    }

    /// <summary>Two-operator FM: ratio sets the timbre (whole numbers ring, odd ones clang); the index fades with the envelope.</summary>
    public static float[] Fm(double seconds, double f, double ratio, double index, Env env)
    {
        var n = Samples(seconds);
        var x = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = i * Dt;
            var e = env.At(t, seconds);
            var mod = index * e * Math.Sin(2 * Math.PI * f * ratio * t);
            x[i] = (float)(Math.Sin(2 * Math.PI * f * t + mod) * e);
        }
        return x;
    }

    public static float[] Noise(double seconds, Env env, int seed)
    {
        var rng = new Random(seed);
        var n = Samples(seconds);
        var x = new float[n];
        for (var i = 0; i < n; i++)
        {
            x[i] = (float)((rng.NextDouble() * 2 - 1) * env.At(i * Dt, seconds));
        }
        return x;
    }

    /// <summary>A noise whose band sweeps from one centre frequency to another: whooshes and swishes.</summary>
    public static float[] Sweep(double seconds, double from, double to, Env env, int seed)
    {
        var x = Noise(seconds, Env.Soft with { Attack = 0.005, Hold = seconds, Tau = 1 }, seed);
        var low = 0.0;
        var band = 0.0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i * Dt;
            var c = from * Math.Pow(to / from, t / seconds);
            var a = 1 - Math.Exp(-2 * Math.PI * c / WavWriter.Rate);
            low += a * (x[i] - low);
            band += a * (low - band);
            x[i] = (float)((low - band) * 3 * env.At(t, seconds));
        }
        return x;
    }

    /// <summary>A plucked string (a delay line with a damped average).</summary>
    public static float[] Pluck(double seconds, double f, double damping, int seed)
    {
        var rng = new Random(seed);
        var period = Math.Max(2, (int)(WavWriter.Rate / f));
        var line = Enumerable.Range(0, period).Select(_ => rng.NextDouble() * 2 - 1).ToArray();
        var n = Samples(seconds);
        var x = new float[n];
        var edges = new Env(0.002, seconds, 1);
        for (var i = 0; i < n; i++)
        {
            var j = i % period;
            var next = line[(j + 1) % period];
            x[i] = (float)(line[j] * edges.At(i * Dt, seconds));
            line[j] = (line[j] + next) * 0.5 * damping;
        }
        return x;
    }
}

namespace SoundGen;

/// <summary>Oscillators over a phase in cycles.</summary>
public static class Osc
{
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    public static double Triangle(double phase)
    {
        var f = phase - Math.Floor(phase);
        return 4 * Math.Abs(f - 0.5) - 1;
    }

    /// <summary>A mellow saw from its first six harmonics.</summary>
    public static double Saw(double phase)
    {
        var s = 0.0;
        for (var k = 1; k <= 6; k++)
        {
            s += Math.Sin(2 * Math.PI * k * phase) / k;
        }
        return s * 0.55;
    }

    /// <summary>A soft square from its odd harmonics up to the seventh.</summary>
    public static double Square(double phase)
    {
        var s = 0.0;
        for (var k = 1; k <= 7; k += 2)
        {
            s += Math.Sin(2 * Math.PI * k * phase) / k;
        }
        return s * 0.9;
    }
}

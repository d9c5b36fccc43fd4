namespace Gridwarden.Core;

/// <summary>Sums and products of currencies and counters that stop at the ends of the range instead of wrapping.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static int Multiply(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);

    /// <summary>A currency after a change: never below 0, never past the largest whole number.</summary>
    public static int Currency(int total, int change) => Math.Max(0, Add(total, change));
}

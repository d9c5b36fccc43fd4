using System.Globalization;

namespace Gridwarden.Core;

/// <summary>
/// Short texts of whole numbers: 999, 1.2K, 2.5M, 1.0B (invariant digits, one decimal). Every text of
/// zero and above is made once up front, so a total that counts up each frame allocates nothing.
/// </summary>
public static class ShortNumbers
{
    private const int PlainBelow = 1000;
    /// <summary>Tenths a scaled text can show: "1000.0K" is the largest, 999 950 and up.</summary>
    private const int MaxTenths = 10000;
    private const int MaxBillionTenths = 21;
    private static readonly string[] plain = Enumerable.Range(0, PlainBelow).Select(v => v.ToString(CultureInfo.InvariantCulture)).ToArray();
    private static readonly string[] thousands = Scaled('K', MaxTenths);
    private static readonly string[] millions = Scaled('M', MaxTenths);
    private static readonly string[] billions = Scaled('B', MaxBillionTenths);
    private static readonly TextCache<int> negatives = new(v => v.ToString(CultureInfo.InvariantCulture));

    public static string Get(int value)
    {
        if (value < 0) return negatives.Get(value);
        if (value < PlainBelow) return plain[value];
        if (value < 1_000_000) return thousands[Tenths(value / 1000f)];
        if (value < 1_000_000_000) return millions[Tenths(value / 1_000_000f)];
        return billions[Tenths(value / 1_000_000_000f)];
    }

    /// <summary>The scaled value as one-decimal text would round it, read back as tenths.</summary>
    private static int Tenths(float scaled)
    {
        Span<char> text = stackalloc char[16];
        scaled.TryFormat(text, out int length, "F1", CultureInfo.InvariantCulture);
        int tenths = 0;
        foreach (char c in text[..length])
            if (c != '.') tenths = tenths * 10 + (c - '0');
        return tenths;
    }

    private static string[] Scaled(char suffix, int maxTenths) =>
        Enumerable.Range(0, maxTenths + 1)
            .Select(t => string.Create(CultureInfo.InvariantCulture, $"{t / 10}.{t % 10}{suffix}"))
            .ToArray();
}

/*
 * Holds a colour and derives others from it, with Lerp as the one blend behind Lighter and Darker.
 */
using System.Globalization;

namespace ArtGen.Raster;

/// <summary>A straight (not premultiplied) colour with components in 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba Hex(string hex)
    {
        var h = hex.TrimStart('#');
        float Part(int i) => int.Parse(h.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        // Digits are read in pairs, so "#FF8000" gives (1, 0.502, 0); alpha stays 1 unless there
        // are at least eight digits.
        return new Rgba(Part(0), Part(2), Part(4), h.Length >= 8 ? Part(6) : 1f);
    }

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves A unchanged.
    /// </summary>
    public Rgba Lighter(float t) => Lerp(this, White with { A = A }, t);

    public Rgba Darker(float t) => Lerp(this, Black with { A = A }, t);

    public Rgba WithAlpha(float a) => this with { A = a };
}

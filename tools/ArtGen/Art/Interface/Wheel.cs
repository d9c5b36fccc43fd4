using ArtGen.Raster;

namespace ArtGen.Art.Interface;

/// <summary>
/// The sign-in wheel. Sector k (1..8) spans the angles from 45(k−1)° to 45k° measured clockwise from
/// the top of the picture: a wheel turned counter-clockwise by θ then shows sector ceil(θ / 45) under the
/// fixed pointer at the top. Odd sectors pay coins, even ones diamonds; the game lays the prizes on top.
/// </summary>
public static class Wheel
{
    public const int Size = 640;
    private const float C = Size / 2f;
    private const float R = 300;

    public static void Draw(Painter p)
    {
        p.Soft(new Circle(C, C + 8, R + 14), Rgba.Black.WithAlpha(0.35f), 12);
        p.Part(new Circle(C, C, R + 10), Palette.Gold, 4);
        for (var k = 1; k <= 8; k++)
        {
            Sector(p, k);
        }
        for (var k = 0; k < 8; k++)
        {
            var (x, y) = Polar(k * 45f, R);
            p.Line(C, C, x, y, 5, Palette.Gold.Darker(0.2f));
            var (bx, by) = Polar(k * 45f, R + 2);
            p.Part(new Circle(bx, by, 9), Palette.Cream, 2.5f);
        }
        p.Part(new Circle(C, C, 52), Palette.Gold);
        p.Part(new Circle(C, C, 30), Rgba.Hex("#E8473A"));
    }

    /// <summary>The point at a clockwise angle from the top, at distance r from the centre.</summary>
    private static (float X, float Y) Polar(float degrees, float r)
    {
        var a = degrees * MathF.PI / 180f;
        return (C + MathF.Sin(a) * r, C - MathF.Cos(a) * r);
    }

    private static void Sector(Painter p, int k)
    {
        var coins = k % 2 == 1;
        var pts = new List<float> { C, C };
        for (var i = 0; i <= 12; i++)
        {
            var (x, y) = Polar(45f * (k - 1) + i * 45f / 12, R);
            pts.Add(x);
            pts.Add(y);
        }
        var color = coins ? Rgba.Hex("#FFE08A") : Rgba.Hex("#7FC8F8");
        p.Fill(new Polygon(pts.ToArray()), color.Lighter(0.2f), color.Darker(0.1f));
    }

    public static void Pointer(Painter p)
    {
        p.Part(new Union(new Polygon(14, 30, 70, 30, 42, 104), new Circle(42, 32, 28)), Rgba.Hex("#E8473A"));
        p.Part(new Circle(42, 32, 10), Palette.Gold, 2.5f);
    }
}

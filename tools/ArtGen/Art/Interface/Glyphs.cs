/*
 * Draws button and item pictures from literal coordinates, each method painting back to front on
 * the Painter it is given and keeping no state. InterfaceSprites hands the methods over as drawing
 * callbacks, using lambdas where a side, an on/off flag or a colour must be bound first. Size sets
 * the canvas there, but the coordinates do not follow it, so changing it would not rescale the
 * pictures.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Interface;

/// <summary>Small pictures for buttons, all drawn in a 96 × 96 box.</summary>
public static class Glyphs
{
    public const int Size = 96;

    private static readonly Rgba Cream = Palette.Cream;

    public static void Close(Painter p)
    {
        Panels.Round(p, Size, Rgba.Hex("#E8473A"));
        p.Part(new Capsule(34, 32, 62, 60, 6), Cream, 2.5f);
        p.Part(new Capsule(62, 32, 34, 60, 6), Cream, 2.5f);
    }

    public static void Pause(Painter p)
    {
        p.Part(new RoundRect(26, 22, 42, 74, 5), Cream);
        p.Part(new RoundRect(54, 22, 70, 74, 5), Cream);
    }

    public static void Settings(Painter p)
    {
        // Eight teeth stand 45° apart, running from radius 22 to 34. For i = 1 the capsule goes
        // from about (63.6, 63.6) to (72, 72). The inner ends lie inside the disc of radius 28, so
        // the union below has no gaps.
        var teeth = Enumerable.Range(0, 8).Select(i =>
        {
            var (s, c) = MathF.SinCos(i * MathF.Tau / 8);
            return (IShape)new Capsule(48 + c * 22, 48 + s * 22, 48 + c * 34, 48 + s * 34, 7);
        });
        p.Part(new Cut(new Union(teeth.Append(new Circle(48, 48, 28)).ToArray()), new Circle(48, 48, 11)), Cream);
    }

    public static void Home(Painter p)
    {
        p.Part(new Union(new Polygon(12, 48, 48, 14, 84, 48), new RoundRect(22, 44, 74, 82, 4)), Cream);
        p.Part(new RoundRect(40, 58, 56, 82, 4), Palette.Wood, 2f);
    }

    public static void Arrow(Painter p, bool left)
    {
        // The arrow is symmetric about y = 48, so a half turn about the centre acts as a mirror:
        // the tip at (80, 48) lands on (16, 48).
        var q = left ? p.Turned(180, 48, 48) : p;
        q.Part(new Polygon(28, 14, 80, 48, 28, 82, 38, 48), Palette.Gold);
    }

    public static void Lock(Painter p)
    {
        // The cut-out reaches the same bottom edge as the outer shape, leaving two open legs; the
        // body painted next starts at y = 42 and hides their ends.
        p.Part(new Cut(new RoundRect(26, 12, 70, 56, 22), new RoundRect(36, 22, 60, 56, 12)), Palette.Steel);
        p.Part(new RoundRect(18, 42, 78, 86, 10), Palette.Gold);
        p.Part(new Union(new Circle(48, 60, 7), new RoundRect(44, 60, 52, 74, 2)), Palette.Ink.Lighter(0.2f), 0f);
    }

    public static void Check(Painter p)
    {
        p.Part(new Union(new Capsule(20, 50, 40, 70, 7), new Capsule(40, 70, 76, 28, 7)), Rgba.Hex("#5BD15B"));
    }

    public static void Toggle(Painter p, bool on)
    {
        var track = new RoundRect(6, 24, 90, 72, 24);
        p.Part(track, on ? Rgba.Hex("#4CC25A") : Rgba.Hex("#6A7488"));
        // The knob sits on the centre of a rounded track end: 6 + 24 = 30 for off, 90 - 24 = 66
        // for on.
        p.Part(new Circle(on ? 66 : 30, 47, 18), Cream);
    }

    public static void Coin(Painter p)
    {
        p.Part(new Circle(48, 50, 38), Rgba.Hex("#F5B830"));
        p.Fill(new Cut(new Circle(48, 50, 29), new Circle(48, 50, 25)), Rgba.Hex("#C98A1A"));
        p.Part(new Polygon(48, 30, 53, 44, 66, 48, 53, 54, 48, 70, 43, 54, 30, 48, 43, 44), Rgba.Hex("#FFE27A"), 2f);
    }

    public static void Diamond(Painter p)
    {
        p.Part(new Polygon(22, 34, 34, 16, 62, 16, 74, 34, 48, 82), Rgba.Hex("#4FD8F0"));
        p.Fill(new Polygon(22, 34, 74, 34, 48, 82), Rgba.Hex("#2AA8D8").WithAlpha(0.6f));
        p.Fill(new Polygon(34, 16, 44, 34, 52, 34, 62, 16), Rgba.White.WithAlpha(0.5f));
    }

    public static void Card(Painter p, Rgba c)
    {
        p.Part(new RoundRect(18, 8, 78, 88, 10), c);
        p.Fill(new RoundRect(26, 16, 70, 80, 6), c.Lighter(0.45f), c.Lighter(0.1f));
        p.Part(new Polygon(48, 28, 54, 44, 66, 48, 54, 52, 48, 68, 42, 52, 30, 48, 42, 44), Rgba.White, 2f);
    }

    public static void SecretCard(Painter p)
    {
        p.Part(new RoundRect(18, 8, 78, 88, 10), Rgba.Hex("#3A2A58"));
        p.Soft(new Circle(48, 48, 22), Rgba.Hex("#B47CFF").WithAlpha(0.7f), 12);
        p.Part(new Union(new Cut(new Circle(48, 38, 14), new Circle(48, 38, 7)), new RoundRect(44, 44, 52, 60, 2)), Rgba.Hex("#E8D8FF"), 2f);
        p.Part(new Circle(48, 70, 5), Rgba.Hex("#E8D8FF"), 2f);
    }
}

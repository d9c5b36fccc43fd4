/*
 * Paints the plates behind the interface from a given size: insets and most corner radii are fixed
 * pixels, so only the middle grows. Each method layers back to front, dark edge first and face
 * after it, some ending with a soft highlight. InterfaceSprites turns Buttons into one sprite per
 * row, and Glyphs.Close reuses Round as its disc.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Interface;

/// <summary>Navy panels, buttons, tabs and bars; the stretchable ones are nine-sliced.</summary>
public static class Panels
{
    public static readonly (string Name, string Hex)[] Buttons =
    [
        ("green", "#4CC25A"), ("blue", "#3C8CF0"), ("red", "#E8473A"), ("gold", "#F5B830"), ("grey", "#9AA2B0"),
    ];

    public static void Panel(Painter p, int w, int h)
    {
        p.Soft(new RoundRect(4, 10, w - 4, h - 2, 28), Rgba.Black.WithAlpha(0.35f), 8);
        p.Fill(new RoundRect(3, 3, w - 3, h - 6, 28), Palette.Gold.Lighter(0.2f), Palette.Gold.Darker(0.25f));
        // Inset 6 pixels further than the gold on every side, with the radius cut from 28 to 22 to
        // match, so the rim keeps an even width.
        p.Fill(new RoundRect(9, 9, w - 9, h - 12, 22), Palette.NavyLight, Palette.Navy);
        p.Soft(new RoundRect(14, 14, w - 14, 40, 14), Rgba.White.WithAlpha(0.08f), 4);
    }

    public static void Inner(Painter p, int w, int h)
    {
        p.Fill(new RoundRect(2, 2, w - 2, h - 2, 18), Palette.Navy.Darker(0.3f));
        p.Fill(new RoundRect(5, 5, w - 5, h - 3, 15), Palette.Navy.Lighter(0.06f), Palette.Navy);
    }

    public static void Button(Painter p, int w, int h, Rgba c)
    {
        // The dark base ends 10 pixels below the face, at 98 against 88 for h = 100, and shows as
        // a lower lip.
        p.Fill(new RoundRect(3, 10, w - 3, h - 2, 24), c.Darker(0.45f));
        p.Part(new RoundRect(6, 6, w - 6, h - 12, 22), c);
        p.Soft(new RoundRect(16, 12, w - 16, 28, 8), Rgba.White.WithAlpha(0.3f), 3);
    }

    public static void Round(Painter p, int size, Rgba c)
    {
        var r = size / 2f;
        p.Fill(new Circle(r, r + 4, r - 4), c.Darker(0.45f));
        p.Part(new Circle(r, r - 1, r - 6), c);
        p.Soft(new Ellipse(r - r * 0.2f, r * 0.55f, r * 0.45f, r * 0.22f), Rgba.White.WithAlpha(0.35f), 4);
    }

    public static void Tab(Painter p, int w, int h, bool active)
    {
        var c = active ? Palette.Gold : Palette.NavyLight;
        // Both shapes run 20 pixels past the canvas, so the lower rounded corners are cut off and
        // the tab ends straight.
        p.Fill(new RoundRect(3, 3, w - 3, h + 20, 20), active ? Palette.Gold.Darker(0.3f) : Palette.Navy.Darker(0.3f));
        p.Fill(new RoundRect(7, 7, w - 7, h + 20, 16), c.Lighter(0.15f), c.Darker(0.1f));
    }

    public static void BarBack(Painter p, int w, int h)
    {
        p.Fill(new RoundRect(1, 1, w - 1, h - 1, h / 2f - 1), Palette.Ink);
        p.Fill(new RoundRect(4, 4, w - 4, h - 3, h / 2f - 4), Palette.Navy.Darker(0.35f));
    }

    public static void BarFill(Painter p, int w, int h)
    {
        p.Fill(new RoundRect(1, 1, w - 1, h - 1, h / 2f - 1), Rgba.White, Rgba.White.Darker(0.2f));
        p.Soft(new RoundRect(6, 3, w - 6, h / 2f, 4), Rgba.White.WithAlpha(0.6f), 2);
    }
}

using ArtGen.Raster;

namespace ArtGen.Art.Interface;

/// <summary>The tutorial hand, the soft spotlight and the title plate.</summary>
public static class Pointers
{
    /// <summary>A pointing hand with the fingertip at the top-left (the pivot).</summary>
    public static void Hand(Painter p)
    {
        var skin = Palette.Skin;
        p.Part(new Union(new RoundRect(34, 48, 92, 112, 22), new Capsule(30, 14, 46, 62, 11), new Capsule(88, 66, 100, 90, 9)), skin);
        p.Part(new RoundRect(40, 104, 96, 126, 6), Rgba.Hex("#3C8CF0"));
        p.Fill(new Capsule(52, 60, 52, 74, 1.5f), skin.Darker(0.25f));
        p.Fill(new Capsule(66, 62, 66, 76, 1.5f), skin.Darker(0.25f));
        p.Fill(new Capsule(80, 64, 80, 76, 1.5f), skin.Darker(0.25f));
    }

    public static void Spotlight(Painter p, int size) =>
        p.Radial(size / 2f, size / 2f, size / 2f - 1, Rgba.White, Rgba.White.WithAlpha(0f));

    /// <summary>The title plate behind the game's name (the word itself is the game's text).</summary>
    public static void Logo(Painter p, int w, int h)
    {
        p.Soft(new RoundRect(24, 30, w - 24, h - 10, 50), Rgba.Black.WithAlpha(0.35f), 12);
        p.Part(new Polygon(40, 40, w - 40, 40, w - 10, h / 2f, w - 40, h - 40, 40, h - 40, 10, h / 2f), Palette.Gold, 5);
        p.Fill(new Polygon(58, 54, w - 58, 54, w - 32, h / 2f, w - 58, h - 54, 58, h - 54, 32, h / 2f), Palette.NavyLight, Palette.Navy);
        Shield(p.Moved(w / 2f - 50, -8));
    }

    private static void Shield(Painter p)
    {
        p.Part(new Polygon(10, 10, 90, 10, 86, 54, 50, 80, 14, 54), Rgba.Hex("#3C8CF0"), 4);
        p.Part(new Polygon(50, 18, 56, 34, 72, 36, 58, 46, 64, 62, 50, 52, 36, 62, 42, 46, 28, 36, 44, 34), Palette.Gold, 2.5f);
    }
}

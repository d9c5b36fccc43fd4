using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>The front arm (hangs from the shoulder, hand at the bottom) and the cape (hangs from the neck).</summary>
public static class HeroLimbs
{
    public static void DrawArm(Painter p, HeroLook look)
    {
        p.Part(new Capsule(13, 7, 13, 25, 6.5f), look.Cloth);
        p.Part(new RoundRect(6, 22, 20, 27, 2.5f), look.Trim, 2f);
        p.Part(new Circle(13, HeroRig.HandY, 6.5f), look.SkinTone);
    }

    public static void DrawCape(Painter p, HeroLook look)
    {
        var cape = look.Dark ? look.Trim.Darker(0.35f) : look.Hat.Darker(0.15f);
        p.Part(new Polygon(20, 4, 40, 4, 56, 56, 44, 60, 30, 56, 16, 60, 4, 56), cape);
        p.Part(new RoundRect(17, 2, 43, 10, 4), Palette.Gold, 2f);
    }
}

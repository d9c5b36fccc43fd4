/*
 * Paints a dog or wolf from plain shapes, back to front, so that later shapes cover the joints of
 * earlier ones. Body and Head draw on separate canvases and share no state; colours and gear come
 * from the kind passed in.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

public sealed class DogFamily : IMonsterFamily
{
    public MonsterFrame Frame => MonsterFrame.Beast;

    public void Body(Painter p, MonsterKind k)
    {
        p.Part(new Capsule(86, 44, 100, 22, 7, 4), k.Main);
        p.Fill(new Circle(100, 22, 4), k.Second);
        // The darker legs go in before the torso, which hides their tops; the lighter set follows
        // it and stays in front.
        BeastLegs.Four(p, k.Main.Darker(0.2f), 52, 5, 46, 84);
        p.Part(new Ellipse(62, 46, 32, 16), k.Main);
        BeastLegs.Four(p, k.Main.Darker(0.05f), 54, 5.5f, 38, 76);
        p.Fill(new Ellipse(56, 56, 22, 6), k.Second.WithAlpha(0.8f));
        if (k.Has(Gear.Spikes))
        {
            // For dogs Spikes means a collar at the neck joint (34, 40).
            p.Part(new RoundRect(30, 30, 40, 58, 4), Rgba.Hex("#D8343A"), 2f);
            BeastLegs.Spikes(p, Palette.Steel, 34, 34, 40, 6, 1);
        }
    }

    public void Head(Painter p, MonsterKind k)
    {
        p.Part(new Polygon(36, 24, 40, 2, 52, 22), k.Main.Darker(0.1f));
        p.Part(new Polygon(24, 26, 24, 4, 38, 22), k.Main);
        p.Part(new Circle(38, 38, 18), k.Main);
        p.Part(new Polygon(28, 34, 4, 42, 6, 54, 32, 54), k.Main);
        p.Fill(new Polygon(8, 48, 30, 50, 30, 54, 8, 53), k.Second);
        p.Part(new Circle(5, 42, 4), Palette.Ink, 1.5f);
        p.Part(new Polygon(14, 53, 18, 53, 16, 59), Rgba.White, 1.5f);
        MonsterFace.Eye(p, k, 30, 34, 4.5f);
        MonsterFace.Top(p, k, 42, 22);
    }
}

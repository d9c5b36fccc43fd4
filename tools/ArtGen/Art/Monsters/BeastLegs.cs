/*
 * Paints legs and back spikes for the monster families, which choose the depth by calling before
 * or after the torso.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>Legs, tails and shadows shared by the four-legged families.</summary>
public static class BeastLegs
{
    public static void Four(Painter p, Rgba color, float top, float thick, params float[] xs)
    {
        foreach (var x in xs)
        {
            p.Part(new Capsule(x, top, x, 76, thick), color);
            p.Part(new Ellipse(x - 1, 77, thick + 2, 3.5f), color.Darker(0.35f), 2f);
        }
    }

    public static void Spikes(Painter p, Rgba color, float x0, float x1, float baseY, float height, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Spreads the spikes evenly with both ends included: 38 to 80 with count 6 steps by
            // 8.4. Max keeps a single spike at x0 instead of dividing by zero.
            var x = x0 + (x1 - x0) * i / Math.Max(1, count - 1);
            p.Part(new Polygon(x - 5, baseY + 4, x + 5, baseY + 4, x + 2, baseY - height), color, 2f);
        }
    }
}

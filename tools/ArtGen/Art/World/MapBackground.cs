/*
 * Paints a whole map picture back to front: ground, tufts, road, plaza, then a keep for each path,
 * so every layer covers the ones before it. Positions come from the MapLayout in world units and
 * pass through WorldLayout.ToPixel, while colours come from the Ground. Random details use fixed
 * seeds, so repeated runs scatter them alike. WorldSprites draws it at full size and MapCard
 * through a shrunken painter.
 */
using ArtGen.Layout;
using ArtGen.Raster;

namespace ArtGen.Art.World;

/// <summary>
/// A map picture of 14.4 × 24 world units in design pixels (100 a unit): ground, the road along every
/// path with the keep at its end, and the land plaza. It is stored at 80 pixels a unit, which is still
/// more than the largest window shows.
/// </summary>
public static class MapBackground
{
    public const int W = 1440;
    public const int H = 2400;
    /// <summary>
    /// Scale and Ppu belong together: 1440 × 0.8 = 1152 stored pixels, and 1152 / 80 = 14.4 world
    /// units. Changing one alone would change the picture's size in the world.
    /// </summary>
    public const float Scale = 0.8f;
    public const int Ppu = 80;
    private const int TuftCount = 700;
    private const float KeepRadius = 55f;

    public static void Draw(Painter p, MapLayout map, Ground g)
    {
        p.Fill(new RoundRect(0, 0, W, H, 0), g.Top, g.Bottom);
        Tufts(p, g, 1);
        Road(p, map, g);
        Plaza(p, map, g);
        // A world unit is 100 px, so the width times 50 is half the road in pixels; Road works out
        // the same figure, and the two must match for the keep to meet the road's end.
        foreach (var path in map.Paths) Keep(p, path, map.PathWidth * 50f, g);
    }

    /// <summary>A round watchtower seen from above, just past the road's end: what the monsters walk to.</summary>
    private static void Keep(Painter p, MonsterPath path, float half, Ground g)
    {
        // The last two points give the direction in which the road ends, so a path needs at least
        // two; with fewer, the index from the end throws.
        var (ax, ay) = WorldLayout.ToPixel(path.Points[^2].X, path.Points[^2].Y);
        var (bx, by) = WorldLayout.ToPixel(path.Points[^1].X, path.Points[^1].Y);
        // The floor of 1 avoids dividing by zero when the last two points coincide; the keep then
        // sits right on the end point.
        var len = MathF.Max(1f, MathF.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay)));
        // The road's round cap reaches half beyond the last point, so adding the keep's radius
        // makes the two just touch: with half = 50, the centre lies 105 px past the end.
        var (cx, cy) = (bx + (bx - ax) / len * (half + KeepRadius), by + (by - ay) / len * (half + KeepRadius));
        p.Soft(new Circle(cx + 6, cy + 10, KeepRadius + 6), Rgba.Black.WithAlpha(0.25f), 10);
        p.Part(new Circle(cx, cy, KeepRadius), Palette.Stone);
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5f;
            var (x, y) = (cx + MathF.Cos(a) * (KeepRadius - 6), cy + MathF.Sin(a) * (KeepRadius - 6));
            p.Part(new RoundRect(x - 8, y - 8, x + 8, y + 8, 3), Palette.Stone.Lighter(0.15f), 2f);
        }
        p.Part(new Circle(cx, cy, KeepRadius - 20), g.Snowy ? Palette.Snow : Rgba.Hex("#C8553D"), 2f);
        p.Line(cx, cy, cx, cy - 46, 4, Palette.Wood);
        p.Part(new Polygon(cx + 2, cy - 46, cx + 30, cy - 38, cx + 2, cy - 30), Palette.Gold, 2f);
    }

    /// <summary>
    /// Pairs each point with the next, so n points give n − 1 segments and a single point gives
    /// none.
    /// </summary>
    private static IEnumerable<(float Ax, float Ay, float Bx, float By)> Segments(MapLayout map) =>
        map.Paths.SelectMany(path => path.Points.Zip(path.Points.Skip(1), (a, b) =>
        {
            var (ax, ay) = WorldLayout.ToPixel(a.X, a.Y);
            var (bx, by) = WorldLayout.ToPixel(b.X, b.Y);
            return (ax, ay, bx, by);
        }));

    private static void Road(Painter p, MapLayout map, Ground g)
    {
        var half = map.PathWidth * 50f;
        // Paths may share stretches. Tuples compare by value, so an identical segment is kept once
        // and its translucent shadow and highlight are not laid down twice; the same stretch
        // walked in reverse still counts as another.
        var segments = Segments(map).Distinct().ToList();
        // Each layer is finished for all segments before the next begins. Drawing segment by
        // segment would leave one segment's edge and shadow lying across its neighbour at the
        // bends.
        foreach (var s in segments)
        {
            p.Soft(new Capsule(s.Ax, s.Ay + 8, s.Bx, s.By + 8, half + 10), Rgba.Black.WithAlpha(0.12f), 10);
        }
        foreach (var s in segments)
        {
            p.Fill(new Capsule(s.Ax, s.Ay, s.Bx, s.By, half + 7), g.RoadEdge);
        }
        foreach (var s in segments)
        {
            p.Fill(new Capsule(s.Ax, s.Ay, s.Bx, s.By, half), g.Road.Lighter(0.12f));
        }
        foreach (var s in segments)
        {
            p.Soft(new Capsule(s.Ax, s.Ay, s.Bx, s.By, half * 0.45f), g.Road.Lighter(0.3f).WithAlpha(0.5f), half * 0.4f);
        }
        Pebbles(p, segments, half, g);
    }

    private static void Pebbles(Painter p, List<(float Ax, float Ay, float Bx, float By)> segments, float half, Ground g)
    {
        var rng = new Random(7);
        foreach (var s in segments)
        {
            var len = MathF.Sqrt((s.Bx - s.Ax) * (s.Bx - s.Ax) + (s.By - s.Ay) * (s.By - s.Ay));
            // The count follows the length, rounded up: 100 px gives 100 / 40 = 2.5, so i runs 0,
            // 1, 2. A segment of no length gets no pebbles.
            for (var i = 0; i < len / 40; i++)
            {
                var t = rng.NextSingle();
                var off = (rng.NextSingle() - 0.5f) * half * 1.5f;
                // Pebbles are pushed sideways by up to 0.75 of half, which keeps their centres on
                // the road. The push goes along y for an exactly horizontal segment and along x
                // for any other.
                var x = s.Ax + (s.Bx - s.Ax) * t + (s.Ay == s.By ? 0 : off);
                var y = s.Ay + (s.By - s.Ay) * t + (s.Ay == s.By ? off : 0);
                p.Fill(new Ellipse(x, y, 3 + rng.NextSingle() * 4, 2 + rng.NextSingle() * 3), g.Pebble.WithAlpha(0.55f));
            }
        }
    }

    private static void Tufts(Painter p, Ground g, int seed)
    {
        var rng = new Random(seed);
        for (var i = 0; i < TuftCount; i++)
        {
            var x = rng.NextSingle() * W;
            var y = rng.NextSingle() * H;
            // About one tuft in three takes the lighter ground colour. The generator's calls form
            // one sequence, so adding or reordering a call here rearranges all later tufts.
            var c = (rng.Next(3) == 0 ? g.Top.Lighter(0.25f) : g.Tuft).WithAlpha(0.6f);
            if (g.Snowy)
            {
                p.Fill(new Ellipse(x, y, 10 + rng.NextSingle() * 16, 3 + rng.NextSingle() * 3), c);
                continue;
            }
            p.Line(x - 6, y, x - 9, y - 12, 3, c);
            p.Line(x, y, x, y - 16, 3, c);
            p.Line(x + 6, y, x + 9, y - 12, 3, c);
        }
    }

    private static void Plaza(Painter p, MapLayout map, Ground g)
    {
        var half = map.LandSize * 50f;
        // The plaza is the bounding box of the land centres, widened by half a land plus 14 px: a
        // LandSize of 1 reaches 64 px past the outermost centres. Min and Max throw on an empty
        // list, so a map needs at least one land.
        var pts = map.Lands.Select(l => WorldLayout.ToPixel(l.X, l.Y)).ToList();
        var box = new RoundRect(pts.Min(q => q.X) - half - 14, pts.Min(q => q.Y) - half - 14,
            pts.Max(q => q.X) + half + 14, pts.Max(q => q.Y) + half + 14, 30);
        p.Soft(new Moved(box, 0, 10), Rgba.Black.WithAlpha(0.18f), 14);
        p.Fill(box, g.RoadEdge.Lighter(0.15f).WithAlpha(0.75f));
        p.Fill(new Grown(box, -8), g.Road.WithAlpha(0.55f));
    }
}

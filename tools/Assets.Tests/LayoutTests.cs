/*
 * Tests the geometry of each map in maps.json without running the game: the road, the block of
 * lands and the decorations are rebuilt as segments and rectangles. MapNames turns each map into a
 * theory case, and Map finds it again by name. Decoration sizes come from the sprite atlas, so a
 * change to a sprite's size, ppu or pivot can fail a test here with the map untouched. Road
 * clearance goes through Clear and Distance, rectangle against rectangle through Overlaps.
 */
using System.Text.Json;

namespace Assets.Tests;

/// <summary>
/// The authored field of each map against the battle's interface at 9:16, in world units (100 canvas
/// units each, origin at the middle): the top band ends 2.8 below the middle's 9.6, the card band starts
/// 2.8 below the middle, and the auto-merge and buff buttons take the right edge from x 3.9 above y 3.2.
/// </summary>
public class LayoutTests
{
    private const double FieldTop = 6.8;
    private const double FieldBottom = -2.8;
    /// <summary>
    /// Half the picture's width: at 9:16 a half height of 9.6 gives 9.6 * 9 / 16 = 5.4.
    /// </summary>
    private const double HalfWidth = 5.4;
    private const double SideColumnX = 3.9;
    private const double SideColumnBottom = 3.2;
    /// <summary>The road's drawn border reaches this far beyond its walking width.</summary>
    private const double RoadBorder = 0.07;

    private static readonly JsonElement Maps =
        JsonDocument.Parse(File.ReadAllText(Repo.Path("assets", "data", "maps.json"))).RootElement.GetProperty("maps");

    private static readonly JsonElement Sprites =
        JsonDocument.Parse(File.ReadAllText(Repo.Path("assets", "sprites", "atlas.json"))).RootElement.GetProperty("sprites");

    public static TheoryData<string> MapNames => new(Maps.EnumerateArray().Select(m => m.GetProperty("name").GetString()!));

    [Theory]
    [MemberData(nameof(MapNames))]
    public void The_road_enters_beyond_the_left_edge_and_stays_in_the_field_clear_of_the_buttons(string name)
    {
        var map = Map(name);
        // Half the road as drawn. A pathWidth of 1 gives 0.57, so the centre line must keep Y
        // between -2.23 and 6.23 and start left of x -5.97.
        var half = map.GetProperty("pathWidth").GetDouble() / 2 + RoadBorder;
        foreach (var path in Paths(map))
        {
            Assert.True(path[0].X < -HalfWidth - half, $"{name} enters at x {path[0].X}, inside the picture");
            // The first point lies outside the picture, so it is checked as if moved to the left
            // edge at its own height. Straight segments stay between the heights of their ends, so
            // checking the points covers the vertical range of the whole road.
            Assert.All(path.Skip(1).Append(path[0] with { X = -HalfWidth }), p =>
            {
                Assert.InRange(p.Y, FieldBottom + half, FieldTop - half);
                // Either condition is enough: the road's right edge is left of the button column,
                // or its top edge is below the column's lower end.
                Assert.True(p.X + half < SideColumnX || p.Y + half < SideColumnBottom, $"{name}: the road at ({p.X}, {p.Y}) runs under the side buttons");
            });
        }
    }

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Lands_and_decorations_keep_clear_of_the_road_and_of_each_other(string name)
    {
        var map = Map(name);
        // Pairs each point with the next within its own path, so the end of one path is never
        // joined to the start of another.
        var segments = Paths(map).SelectMany(p => p.Zip(p.Skip(1))).ToList();
        var road = map.GetProperty("pathWidth").GetDouble() / 2 + RoadBorder;
        var land = map.GetProperty("landSize").GetDouble() / 2;
        var lands = map.GetProperty("lands").EnumerateArray().ToList();
        // Demands exactly 16 lands, listed in index order from 0 to 15.
        Assert.Equal(Enumerable.Range(0, 16), lands.Select(l => l.GetProperty("index").GetInt32()));
        // One rectangle around all the lands, so the gaps between them are closed to the road and
        // the decorations too.
        var plaza = Box(lands.Select(Point).ToList(), land);
        Assert.All(segments, s => Assert.True(Clear(plaza, s.First, s.Second, road), $"{name}: the road crosses the lands"));
        foreach (var decoration in map.GetProperty("decorations").EnumerateArray())
        {
            var box = Bounds(decoration);
            var at = Point(decoration);
            Assert.All(segments, s => Assert.True(Clear(box, s.First, s.Second, road), $"{name}: the decoration at {at} stands on the road"));
            Assert.False(Overlaps(box, plaza), $"{name}: the decoration at {at} stands on the lands");
            Assert.InRange(box.Bottom, FieldBottom, FieldTop);
            Assert.InRange(box.Top, FieldBottom, FieldTop);
            // The last condition exempts a decoration lying wholly beyond the picture's right
            // edge.
            Assert.False(box.Right > SideColumnX && box.Top > SideColumnBottom && box.Left < HalfWidth, $"{name}: the decoration at {at} is under the side buttons");
        }
    }

    /// <summary>
    /// Y points up here, so Bottom is the smaller value.
    /// </summary>
    private record struct Rect(double Left, double Bottom, double Right, double Top);

    /// <summary>
    /// Single throws when two maps share a name, so names must be unique.
    /// </summary>
    private static JsonElement Map(string name) => Maps.EnumerateArray().Single(m => m.GetProperty("name").GetString() == name);

    private static List<List<(double X, double Y)>> Paths(JsonElement map) =>
        map.GetProperty("paths").EnumerateArray().Select(p => p.GetProperty("points").EnumerateArray().Select(Point).ToList()).ToList();

    private static (double X, double Y) Point(JsonElement e) => (e.GetProperty("x").GetDouble(), e.GetProperty("y").GetDouble());

    private static Rect Box(List<(double X, double Y)> centres, double half) =>
        new(centres.Min(c => c.X) - half, centres.Min(c => c.Y) - half, centres.Max(c => c.X) + half, centres.Max(c => c.Y) + half);

    /// <summary>The decoration's picture on the ground, from its sprite's size and pivot.</summary>
    private static Rect Bounds(JsonElement decoration)
    {
        var sprite = Sprites.GetProperty(decoration.GetProperty("sprite").GetString()!);
        var (x, y) = Point(decoration);
        var scale = decoration.GetProperty("scale").GetDouble();
        // Pixels over ppu give world units: 200 pixels at ppu 100 and scale 0.5 make 1 unit.
        double ppu = sprite.GetProperty("ppu").GetDouble(), w = sprite.GetProperty("w").GetDouble() / ppu * scale, h = sprite.GetProperty("h").GetDouble() / ppu * scale;
        // The pivot is a fraction of the height measured from the bottom: with h 2 and pivotY 0.25
        // the picture reaches 0.5 below its point. Horizontally it is centred, and pivotX is not
        // read.
        var below = h * sprite.GetProperty("pivotY").GetDouble();
        return new Rect(x - w / 2, y - below, x + w / 2, y - below + h);
    }

    private static bool Overlaps(Rect a, Rect b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    /// <summary>No point of the rectangle lies within <paramref name="half"/> of the segment (checked on a fine grid).</summary>
    private static bool Clear(Rect r, (double X, double Y) a, (double X, double Y) b, double half)
    {
        // Samples 21 by 21 points, edges included, so a box 2 units wide is tested every 0.1.
        const int steps = 20;
        for (int i = 0; i <= steps; i++)
            for (int j = 0; j <= steps; j++)
            {
                var p = (r.Left + (r.Right - r.Left) * i / steps, r.Bottom + (r.Top - r.Bottom) * j / steps);
                if (Distance(p, a, b) < half) return false;
            }
        return true;
    }

    private static double Distance((double X, double Y) p, (double X, double Y) a, (double X, double Y) b)
    {
        var (dx, dy) = (b.X - a.X, b.Y - a.Y);
        // The clamp keeps the nearest point on the segment instead of its endless line. For p (7,
        // 4) and a segment from (0, 0) to (4, 0), 28 / 16 = 1.75 becomes 1 and the distance is 5.
        var t = Math.Clamp(((p.X - a.X) * dx + (p.Y - a.Y) * dy) / (dx * dx + dy * dy), 0, 1);
        return Math.Sqrt(Math.Pow(p.X - a.X - dx * t, 2) + Math.Pow(p.Y - a.Y - dy * t, 2));
    }
}

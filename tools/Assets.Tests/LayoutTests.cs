/*
 * Checks the geometry of each map in maps.json: where its paths start and end, and where its lands
 * sit. Paths become lists of points, and each pair of neighbouring points is a segment that
 * Distance measures the lands against.
 */
using System.Text.Json;

namespace Assets.Tests;

public class LayoutTests
{
    private static readonly JsonElement Maps =
        JsonDocument.Parse(File.ReadAllText(Repo.Path("assets", "data", "maps.json"))).RootElement.GetProperty("maps");

    [Fact]
    public void Paths_cross_the_whole_field_and_lands_keep_clear_of_the_interface_and_the_road()
    {
        foreach (var map in Maps.EnumerateArray())
        {
            var paths = map.GetProperty("paths").EnumerateArray().Select(p => p.GetProperty("points").EnumerateArray()
                .Select(q => (X: q.GetProperty("x").GetDouble(), Y: q.GetProperty("y").GetDouble())).ToList()).ToList();
            Assert.True(paths.Count >= 2);
            // Either end may be the top one; what counts is that one lies above 9.6 and the other
            // below -9.6.
            Assert.All(paths, p => Assert.True(Math.Max(p[0].Y, p[^1].Y) > 9.6 && Math.Min(p[0].Y, p[^1].Y) < -9.6));
            var lands = map.GetProperty("lands").EnumerateArray().ToList();
            // Compares order as well as content, so the lands must be listed by index from 0 to
            // 15.
            Assert.Equal(Enumerable.Range(0, 16), lands.Select(l => l.GetProperty("index").GetInt32()));
            var land2 = map.GetProperty("landSize").GetDouble() / 2;
            // Half a land plus half the road: with landSize 1.2 and pathWidth 1, a land's centre
            // must stay more than 1.1 from the path's centre line.
            var half = land2 + map.GetProperty("pathWidth").GetDouble() / 2;
            foreach (var land in lands)
            {
                var (x, y) = (land.GetProperty("x").GetDouble(), land.GetProperty("y").GetDouble());
                // Shrinking the range by half a land keeps its edges, not just its centre, between
                // -5.1 and 7.6.
                Assert.InRange(y, -5.1 + land2, 7.6 - land2);
                Assert.All(paths.SelectMany(p => p.Zip(p.Skip(1))), s => Assert.True(Distance(x, y, s.First, s.Second) > half));
            }
        }
    }

    private static double Distance(double x, double y, (double X, double Y) a, (double X, double Y) b)
    {
        var (dx, dy) = (b.X - a.X, b.Y - a.Y);
        // Clamping keeps the nearest point on the segment. Two equal neighbouring points give 0/0,
        // and the resulting NaN fails the caller's comparison.
        var t = Math.Clamp(((x - a.X) * dx + (y - a.Y) * dy) / (dx * dx + dy * dy), 0, 1);
        return Math.Sqrt(Math.Pow(x - a.X - dx * t, 2) + Math.Pow(y - a.Y - dy * t, 2));
    }
}

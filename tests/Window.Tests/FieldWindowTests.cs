using System.Numerics;
using System.Text.Json;
using Engine;

namespace Window.Tests;

/// <summary>
/// The battle field read as a player reads it, at the three window shapes: the whole road in sight with
/// nothing of the interface over it, and every step pip of a full board of heroes.
/// </summary>
public class FieldWindowTests
{
    /// <summary>After the level banner has faded and before the first monster walks into sight.</summary>
    private const string QuietField = "wait 2.8\nshot field.png\nquit\n";
    /// <summary>How far a screenshot pixel may stray from the map picture under it and still be that picture.</summary>
    private const int Tolerance = 40;
    /// <summary>Road pixels this close to the road's edge are left out: their colour blends with the grass.</summary>
    private const float EdgePixels = 2f;
    private static readonly string[] StepFiveHeroes =
        ["Saber5", "Archer5", "FireMage5", "Knight5", "IceMage5", "Gunner5", "Berserker5", "Warlock5", "Hunter5"];

    public static TheoryData<int, int, int> MapsAndSizes => new()
    {
        { 1, 540, 960 }, { 1, 400, 900 }, { 1, 1600, 900 },
        { 2, 540, 960 }, { 2, 400, 900 }, { 2, 1600, 900 },
    };

    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 400, 900 }, { 1600, 900 } };

    [Theory]
    [MemberData(nameof(MapsAndSizes))]
    public void EveryRoadPixelFromTheEntranceToTheEndShowsTheRoad(int map, int width, int height)
    {
        using var field = new FieldShot(map, width, height, QuietField);
        var shot = field.Shot("field.png");
        var layout = FieldShot.Map(map);
        var picture = MapPicture.Load(layout.GetProperty("background").GetString()!);
        float half = layout.GetProperty("pathWidth").GetSingle() / 2 - EdgePixels / field.PixelsPerUnit;
        int seen = 0;
        var covered = new List<Vector2>();
        foreach (var (a, b) in Segments(layout))
            foreach (var (x, y, world) in PixelsOf(field, a, b, half))
            {
                seen++;
                if (!picture.Shows(world, shot[x, y], Tolerance)) covered.Add(world);
            }
        Assert.True(seen > 1000, $"only {seen} road pixels in sight");
        Assert.True(covered.Count <= seen / 500,
            $"{covered.Count} of {seen} road pixels do not show the road, first at {string.Join(" ", covered.Take(8).Select(p => $"({p.X:F2}, {p.Y:F2})"))}");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AFullBoardOfStepFiveHeroesShowsEveryPip(int width, int height)
    {
        var board = Enumerable.Range(0, 16).Select(i => ("GridLand" + i, StepFiveHeroes[i % StepFiveHeroes.Length]));
        using var field = new FieldShot(1, width, height, QuietField, board);
        var shot = field.Shot("field.png");
        var lands = FieldShot.Map(1).GetProperty("lands").EnumerateArray().Select(FieldShot.Point).ToList();
        foreach (var (land, i) in lands.Select((l, i) => (l, i)))
            Assert.True(PipsAt(field, shot, land) == 6, $"land {i} at {width}x{height} shows {PipsAt(field, shot, land)} pips, not 6");
    }

    private static readonly Color PipGold = Color.FromHex("#F5C542");
    /// <summary>Where a hero's six pips stand, from the land's middle, in world units.</summary>
    private const float PipRowY = -0.5f;
    private const float PipSpacing = 0.18f;
    private const float PipCore = 0.03f;

    /// <summary>The places of a step-5 hero's six pips whose middle shows a pip's gold.</summary>
    private static int PipsAt(FieldShot field, PngImage shot, Vector2 land) =>
        Enumerable.Range(0, 6).Count(i =>
        {
            var pip = land + new Vector2((i - 2.5f) * PipSpacing, PipRowY);
            var (x0, y0) = field.ToPixel(pip + new Vector2(-PipCore, PipCore));
            var (x1, y1) = field.ToPixel(pip + new Vector2(PipCore, -PipCore));
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                    if (SceneShot.Near(shot[x, y], PipGold, 60)) return true;
            return false;
        });

    private static IEnumerable<(Vector2 A, Vector2 B)> Segments(JsonElement layout) =>
        layout.GetProperty("paths").EnumerateArray().SelectMany(path =>
        {
            var points = path.GetProperty("points").EnumerateArray().Select(FieldShot.Point).ToList();
            return points.Zip(points.Skip(1));
        });

    /// <summary>The window pixels inside the picture whose centre lies on the road of one segment.</summary>
    private static IEnumerable<(int X, int Y, Vector2 World)> PixelsOf(FieldShot field, Vector2 a, Vector2 b, float half)
    {
        var box = field.Box;
        var (ax, ay) = field.ToPixel(Vector2.Min(a, b) - new Vector2(half));
        var (bx, by) = field.ToPixel(Vector2.Max(a, b) + new Vector2(half));
        for (int y = Math.Max(by, box.Y); y <= Math.Min(ay, box.Y + box.Height - 1); y++)
            for (int x = Math.Max(ax, box.X); x <= Math.Min(bx, box.X + box.Width - 1); x++)
            {
                var world = new Vector2(x + 0.5f - box.X - box.Width / 2f, box.Y + box.Height / 2f - (y + 0.5f)) / field.PixelsPerUnit;
                if (Distance(world, a, b) <= half) yield return (x, y, world);
            }
    }

    private static float Distance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + t * ab);
    }
}

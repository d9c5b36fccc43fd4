using Engine;

namespace Window.Tests;

/// <summary>
/// The first map's HUD played in the real window at three sizes: each button is clicked where the
/// layout draws it, and what opens must be its own window, at its place, and nothing else.
/// </summary>
public sealed class HudButtonsTests
{
    /// <summary>The inside of a window as drawn: the navy panel picture.</summary>
    private static readonly Color Navy = Color.FromHex("#27365F");
    /// <summary>Any shade of the panel picture, from its lighter header to its darker foot.</summary>
    private static readonly Color PanelShade = Color.FromHex("#2D3C64");
    // Inside the opened window many new pixels are the window's navy; outside it hardly any are.
    private const float InsideShare = 0.3f;
    private const float OutsideShare = 0.05f;
    // Lines 20 canvas units within the window's edges and beyond them: panel within, none beyond.
    private const float EdgeInset = 20f;
    private const float EdgeInsideShare = 0.6f;
    private const float EdgeOutsideShare = 0.15f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 900)]
    [InlineData(1600, 900)]
    public void EveryHudButtonOpensItsOwnWindowWhereItIsDrawn(int width, int height)
    {
        var box = Letterbox.Fit(width, height);
        var entries = HudLayout.Measure(box.Width, box.Height);
        using var folder = new TempFolder();
        var run = Play(folder, width, height, entries);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        foreach (var entry in entries)
        {
            var before = PngImage.Load(folder.File($"shots/{entry.Name}-before.png"));
            var after = PngImage.Load(folder.File($"shots/{entry.Name}.png"));
            var (inside, outside) = NewNavy(before, after, box, entry.Window);
            Assert.True(inside > InsideShare, $"{width}x{height} {entry.Name}: only {inside:P0} of its window turned navy");
            Assert.True(outside < OutsideShare, $"{width}x{height} {entry.Name}: {outside:P1} of the picture outside its window turned navy");
            var (edgeIn, edgeOut) = Edges(after, box, entry.Window);
            Assert.True(edgeIn > EdgeInsideShare && edgeOut < EdgeOutsideShare,
                $"{width}x{height} {entry.Name}: the window's edges are not where it is laid out ({edgeIn:P0} navy inside, {edgeOut:P0} outside)");
        }
    }

    private static DesktopRun Play(TempFolder folder, int width, int height, List<HudLayout.Entry> entries)
    {
        Directory.CreateDirectory(folder.File("data"));
        File.WriteAllText(folder.File("data/prefs.json"), "{\"version\":1,\"values\":{\"Guide\":1,\"Map1Story\":1}}\n");
        var script = new List<string> { $"wait {HudLayout.StartSeconds}" };
        foreach (var e in entries)
        {
            script.Add($"shot {e.Name}-before.png");
            script.Add($"click {e.Button.X:0} {e.Button.Y:0}");
            script.Add($"wait {HudLayout.OpenSeconds}");
            script.Add($"shot {e.Name}.png");
            script.Add($"click {e.Close.X:0} {e.Close.Y:0}");
            script.Add($"wait {HudLayout.OpenSeconds}");
        }
        script.Add("quit");
        File.WriteAllLines(folder.File("hud.txt"), script);
        return DesktopRun.InWindow(folder.Path, "--data", folder.File("data"), "--seed", "7", "--window", $"{width}x{height}",
            "--scene", "1", "--speed", DesktopRun.ScriptSpeed, "--shots", folder.File("shots"), "--script", folder.File("hud.txt"));
    }

    /// <summary>Shares of pixels that turned navy inside the window's rectangle and in the rest of the picture.</summary>
    private static (float Inside, float Outside) NewNavy(PngImage before, PngImage after, Letterbox box, Rect window)
    {
        float k = box.Height / Canvas.ReferenceHeight;
        int inside = 0, insideAll = 0, outside = 0, outsideAll = 0;
        for (int y = box.Y; y < box.Y + box.Height; y += 3)
            for (int x = box.X; x < box.X + box.Width; x += 3)
            {
                float sx = (x - box.X) / k, sy = (y - box.Y) / k;
                bool turned = IsNavy(after, x, y) && !IsNavy(before, x, y);
                if (Within(window, sx, sy, 0.9f)) { insideAll++; if (turned) inside++; }
                else if (!Within(window, sx, sy, 1.1f)) { outsideAll++; if (turned) outside++; }
            }
        return ((float)inside / Math.Max(1, insideAll), (float)outside / Math.Max(1, outsideAll));
    }

    /// <summary>
    /// Shares of navy on lines along the window's four sides, just inside its edges and just outside
    /// them: a window of another size misses one or the other.
    /// </summary>
    private static (float Inside, float Outside) Edges(PngImage after, Letterbox box, Rect window)
    {
        float k = box.Height / Canvas.ReferenceHeight;
        var centre = new System.Numerics.Vector2(window.X + window.Width / 2, window.Y + window.Height / 2);
        var half = new System.Numerics.Vector2(window.Width / 2, window.Height / 2);
        float Share(float inset)
        {
            int navy = 0, all = 0;
            var edge = half - new System.Numerics.Vector2(inset);
            for (float t = -0.6f; t <= 0.6f; t += 0.02f)
                foreach (var p in new[] { new System.Numerics.Vector2(t * half.X, -edge.Y), new(t * half.X, edge.Y),
                                          new(-edge.X, t * half.Y), new(edge.X, t * half.Y) })
                {
                    var s = centre + p;
                    int x = box.X + (int)(s.X * k), y = box.Y + (int)(s.Y * k);
                    if (x < box.X || y < box.Y || x >= box.X + box.Width || y >= box.Y + box.Height) continue;
                    all++;
                    if (SceneShot.Near(after[x, y], PanelShade, 30)) navy++;
                }
            return (float)navy / Math.Max(1, all);
        }
        return (Share(EdgeInset), Share(-EdgeInset));
    }

    private static bool IsNavy(PngImage image, int x, int y) => SceneShot.Near(image[x, y], Navy, 14);

    // Inside the rectangle shrunk or grown about its centre by a factor.
    private static bool Within(Rect r, float x, float y, float factor)
    {
        float cx = r.X + r.Width / 2, cy = r.Y + r.Height / 2;
        return Math.Abs(x - cx) <= r.Width * factor / 2 && Math.Abs(y - cy) <= r.Height * factor / 2;
    }
}

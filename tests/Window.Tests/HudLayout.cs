using System.Numerics;
using Engine;
using Engine.Headless;

namespace Window.Tests;

/// <summary>
/// Where the first map's HUD buttons and what they open are drawn at one window size, in script units
/// (canvas units, origin top-left, y down): measured on the real battle scene on the headless host,
/// after pressing each button there at its centre.
/// </summary>
public static class HudLayout
{
    /// <summary>A HUD button, the window it opens and the control that closes it again.</summary>
    public sealed record Entry(string Name, Vector2 Button, Rect Window, Vector2 Close);

    // Button, window that shows, the window's closing control (relative to the window unless rooted).
    private static readonly (string Name, string Button, string Window, string Close)[] Buttons =
    [
        ("add-coins", "Canvas/MainPanel/TopBar/AddCoinButton", "PopupCanvas/AddCoinsPanel/Win", "Close"),
        ("settings", "Canvas/MainPanel/TopBar/SettingButton", "PopupCanvas/SettingPanel/Win", "Close"),
        ("pause", "Canvas/MainPanel/TopBar/PauseButton", "PopupCanvas/PausePanel/Win", "Resume"),
        ("auto-merge", "Canvas/MainPanel/SideButtons/AutoMergeButton", "PopupCanvas/AutoMergePanel/Win", "Close"),
        ("buff", "Canvas/MainPanel/SideButtons/BuffButton", "Canvas/MainPanel/SideButtons/BuffContent", "/Canvas/MainPanel/SideButtons/BuffButton"),
    ];

    public const float StartSeconds = 3.5f;
    public const float OpenSeconds = 1f;

    public static List<Entry> Measure(int boxWidth, int boxHeight) => HeadlessScene.Measure(() => MeasureAlone(boxWidth, boxHeight));

    private static List<Entry> MeasureAlone(int boxWidth, int boxHeight)
    {
        using var host = new HeadlessHost(new HostOptions { RegisterScenes = GameScenes.Register, ScreenWidth = boxWidth, ScreenHeight = boxHeight });
        host.Prefs.SetInt(SaveKeys.Guide, 1);
        host.Prefs.SetInt(SaveKeys.Scene(host.Runtime.Scenes.NameOf(1), Dictionary.Story), 1);
        host.LoadScene(1);
        host.StepSeconds(StartSeconds);
        var entries = new List<Entry>();
        foreach (var (name, buttonPath, windowPath, closePath) in Buttons)
        {
            var button = Centre(host, Rect(buttonPath));
            Click(host, button);
            host.StepSeconds(OpenSeconds);
            var window = Rect(windowPath);
            var close = Centre(host, closePath.StartsWith('/') ? Rect(closePath[1..]) : (RectTransform)window.Find(closePath)!);
            var bounds = Bounds(host, window);
            Click(host, close);
            host.StepSeconds(OpenSeconds);
            entries.Add(new Entry(name, button, bounds, close));
        }
        return entries;
    }

    private static RectTransform Rect(string path) =>
        (RectTransform)(GameObject.Find(path) ?? throw new InvalidOperationException("no " + path)).Transform;

    private static void Click(HeadlessHost host, Vector2 point) => host.Click(point.X, point.Y);

    public static Vector2 ToScript(HeadlessHost host, Vector2 world) => new(world.X + host.CanvasWidth / 2, HeadlessHost.CanvasHeight / 2 - world.Y);

    public static Vector2 Centre(HeadlessHost host, RectTransform rect)
    {
        var (min, max) = rect.WorldBounds();
        return ToScript(host, (min + max) / 2);
    }

    private static Rect Bounds(HeadlessHost host, RectTransform rect)
    {
        var (min, max) = rect.WorldBounds();
        var topLeft = ToScript(host, new Vector2(min.X, max.Y));
        return new Rect(topLeft.X, topLeft.Y, max.X - min.X, max.Y - min.Y);
    }
}

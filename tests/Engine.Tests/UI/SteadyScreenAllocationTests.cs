/*
 * Measures that a busy but unchanging screen allocates no managed memory per frame. BuildScreen
 * creates the widgets once, and Step then moves and presses the pointer along a path that depends
 * only on the frame number. The test runs 240 frames to warm up and counts the bytes allocated
 * over the next 600. Clicks are counted too, since a path that hit no button would prove little.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class SteadyScreenAllocationTests
{
    [Fact]
    public void AScreenOfTwoHundredWidgetsAllocatesNothingPerFrameWhileThePointerMovesAndTaps()
    {
        var host = new UiHost();
        host.Runtime.Platform.Localization.AddTable("English", new Dictionary<string, string> { ["Buy"] = "Buy" });
        int clicks = 0;
        BuildScreen(() => clicks++);
        // One-time costs, such as lists growing to their full size, fall into these frames and
        // stay out of the count.
        for (int i = 0; i < 240; i++) Step(host, i);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 240; i < 840; i++) Step(host, i);
        // The counter covers the calling thread only, and it is read before the asserts so that
        // their own allocations do not count.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(clicks > 0, "the pointer path should tap some buttons");
        Assert.Equal(0, allocated);
    }

    /// <summary>A masked, faded grid of 80 buttons with labels (160 widgets), a slider and a backdrop.</summary>
    private static void BuildScreen(Action onClick)
    {
        var canvas = UiHost.AddCanvas();
        var backdrop = UiHost.AddImage("Backdrop", canvas.Transform, Vector2.Zero, new Vector2(1080, 1920));
        backdrop.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        backdrop.GameObject.AddComponent<RectMask>();
        var grid = new GameObject("Grid", backdrop.Transform, rect: true);
        ((RectTransform)grid.Transform).SizeDelta = new Vector2(1000, 1400);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(180, 120);
        layout.Spacing = new Vector2(20, 20);
        // Five columns take 980 of the 1000 units, so 80 cells make 16 rows, 2220 high. The
        // outermost rows therefore lie beyond the 1920-high mask.
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < 80; i++)
        {
            var button = UiHost.AddButton($"Button{i}", grid.Transform, Vector2.Zero);
            button.OnClick.AddListener(onClick);
            // Locks buttons 0, 7, 14 and so on, so the pointer path runs over both states.
            button.Interactable = i % 7 != 0;
            var label = new GameObject("Label", button.Transform, rect: true);
            label.AddComponent<Text>();
            label.AddComponent<LocalizedText>().Phrase = "Buy";
        }
        var track = UiHost.AddImage("Track", backdrop.Transform, new Vector2(0, -850), new Vector2(800, 60));
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = UiHost.AddImage("Fill", track.Transform, Vector2.Zero, Vector2.Zero).RectTransform;
        // With 80 buttons, 80 labels, the backdrop, track and fill, these 36 bring the screen to
        // 199 widgets.
        for (int i = 0; i < 36; i++) UiHost.AddImage($"Star{i}", backdrop.Transform, new Vector2(i * 25 - 450, 850), new Vector2(20, 20));
    }

    /// <summary>Every ten frames the pointer jumps to a new spot, presses and nudges for three frames, releases, then wanders.</summary>
    private static void Step(UiHost host, int frame)
    {
        int cycle = frame / 10, k = frame % 10;
        // The remainders keep x within -500 to 499 and y within -900 to 899.
        var spot = new Vector2(cycle * 137 % 1000 - 500, cycle * 251 % 1800 - 900);
        // Frames 0 to 2 hold the pointer while it drifts by 4 units, and frame 3 releases it 2
        // further on, so a press stays a tap. From frame 4 it moves 15 and 9 units a frame with
        // nothing held.
        host.Frame(spot + new Vector2(k * (k < 4 ? 2 : 15), k < 4 ? 0 : k * 9), k < 3);
        _ = EventSystem.IsPointerOverGameObject();
    }
}

/*
 * Builds small image trees and checks which widgets lie under a point, and how masks and group
 * alpha reach the widgets below them. Most tests add images and call HitsAt, which casts on demand
 * and lists names from the top down, so they step no frame. Only the test of the static pointer
 * question steps frames, because its answer depends on the pointer given to the runtime. The clip
 * and colour tests read their results straight from the image.
 */
using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>
/// xUnit does not run the tests of one collection in parallel. That matters here because the
/// helpers and EventSystem are reached through static calls, which would mix up two runtimes alive
/// at once.
/// </summary>
[Collection("Engine")]
public class RaycastTests
{
    private readonly UiHost host = new();
    /// <summary>
    /// Field initialisers run in the order written, so the host must stay above this line: the
    /// canvas needs a runtime to be created in.
    /// </summary>
    private readonly Canvas canvas = UiHost.AddCanvas();

    [Fact]
    public void LaterSiblingsLieOnTopAndChildrenAboveTheirParent()
    {
        var back = UiHost.AddImage("Back", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        UiHost.AddImage("BackChild", back.Transform, Vector2.Zero, new Vector2(100, 100));
        UiHost.AddImage("Front", canvas.Transform, new Vector2(50, 0), new Vector2(100, 100));
        // At x = 20 the point is inside Front (0 to 100), BackChild (-50 to 50) and Back (-200 to
        // 200). At x = -20 it misses Front only, and 300 lies outside them all.
        Assert.Equal(["Front", "BackChild", "Back"], host.HitsAt(new Vector2(20, 0)));
        Assert.Equal(["BackChild", "Back"], host.HitsAt(new Vector2(-20, 0)));
        Assert.Empty(host.HitsAt(new Vector2(300, 0)));
    }

    [Fact]
    public void AHigherCanvasOrderLiesOnTopWhateverTheCreationOrder()
    {
        // Created before Late, so its place on top can only come from the sorting order.
        var popup = UiHost.AddCanvas("Popup", sortingOrder: 10);
        UiHost.AddImage("OnPopup", popup.Transform, Vector2.Zero, new Vector2(100, 100));
        var late = UiHost.AddCanvas("Late", sortingOrder: 0);
        UiHost.AddImage("OnLate", late.Transform, Vector2.Zero, new Vector2(100, 100));
        UiHost.AddImage("OnMain", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        // Late and the main canvas share order 0, and there the later one wins.
        Assert.Equal(["OnPopup", "OnLate", "OnMain"], host.HitsAt(Vector2.Zero));
        // Draw order runs from the bottom up, the reverse of the hit list.
        Assert.Equal([canvas, late, popup], host.Runtime.EventSystem.CanvasesInDrawOrder);
    }

    [Theory]
    [InlineData(-10f, new[] { "Top", "Below" })]
    [InlineData(10f, new[] { "Below" })]
    public void ATouchFilterSaysPerCanvasPointWhetherTheImageCatches(float x, string[] expected)
    {
        UiHost.AddImage("Below", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        var top = UiHost.AddImage("Top", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        // Both points lie inside the image, so the filter alone decides: -10 passes and 10 falls
        // through to Below.
        top.TouchFilter = p => p.X < 0;
        Assert.Equal(expected, host.HitsAt(new Vector2(x, 0)));
    }

    [Theory]
    [InlineData("shown", new[] { "Top", "Below" })]
    [InlineData("hidden", new[] { "Below" })]
    [InlineData("panel hidden", new[] { "Below" })]
    [InlineData("not a target", new[] { "Below" })]
    [InlineData("disabled", new[] { "Below" })]
    [InlineData("group lets rays through", new[] { "Below" })]
    [InlineData("group blocks", new[] { "Top", "Below" })]
    [InlineData("group disabled", new[] { "Top", "Below" })]
    public void WidgetsThatCannotCatchLetTheRayThrough(string change, string[] expected)
    {
        UiHost.AddImage("Below", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        var panel = new GameObject("Panel", canvas.Transform, rect: true);
        var group = panel.AddComponent<CanvasGroup>();
        var top = UiHost.AddImage("Top", panel.Transform, Vector2.Zero, new Vector2(200, 200));
        // "shown" matches no case and serves as the unchanged baseline. A group that is not
        // interactable still catches the ray; only BlocksRaycasts lets it through, and that
        // setting stops counting once the group itself is disabled.
        switch (change)
        {
            case "hidden": top.GameObject.SetActive(false); break;
            case "panel hidden": panel.SetActive(false); break;
            case "not a target": top.RaycastTarget = false; break;
            case "disabled": top.Enabled = false; break;
            case "group lets rays through": group.BlocksRaycasts = false; break;
            case "group blocks": group.Interactable = false; break;
            case "group disabled": group.BlocksRaycasts = false; group.Enabled = false; break;
        }
        Assert.Equal(expected, host.HitsAt(Vector2.Zero));
    }

    [Fact]
    public void AHiddenCanvasCatchesNothing()
    {
        UiHost.AddImage("Widget", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        canvas.GameObject.SetActive(false);
        Assert.Empty(host.HitsAt(Vector2.Zero));
        // Showing the canvas again must bring its widget back without a frame in between.
        canvas.GameObject.SetActive(true);
        Assert.Equal(["Widget"], host.HitsAt(Vector2.Zero));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 140f, false)] // inside the entry, scrolled out of the viewport
    [InlineData(0f, 95f, true)]
    public void MasksClipWhatTheRayCanReach(float x, float y, bool hit)
    {
        var viewport = UiHost.AddImage("Viewport", canvas.Transform, Vector2.Zero, new Vector2(300, 200));
        viewport.RaycastTarget = false;
        viewport.GameObject.AddComponent<RectMask>();
        UiHost.AddImage("Entry", viewport.Transform, new Vector2(0, 50), new Vector2(200, 200));
        // The viewport covers y from -100 to 100 and the entry, centred 50 higher, from -50 to
        // 150. So 95 lies in both, while 140 lies in the entry alone and is clipped.
        Assert.Equal(hit, host.HitsAt(new Vector2(x, y)).Contains("Entry"));
    }

    [Fact]
    public void NestedMasksClipToTheirOverlapAndUnmaskedWidgetsAreUnclipped()
    {
        var outer = UiHost.AddImage("Outer", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        outer.GameObject.AddComponent<RectMask>();
        var inner = UiHost.AddImage("Inner", outer.Transform, new Vector2(200, 0), new Vector2(200, 100));
        inner.GameObject.AddComponent<RectMask>();
        var leaf = UiHost.AddImage("Leaf", inner.Transform, Vector2.Zero, new Vector2(50, 50));
        var free = UiHost.AddImage("Free", canvas.Transform, Vector2.Zero, new Vector2(50, 50));
        // Outer spans x from -200 to 200 and Inner from 100 to 300, with y from -50 to 50. Their
        // overlap starts at (100, -50) and is 100 wide and 100 high.
        Assert.Equal(new Rect(100, -50, 100, 100), leaf.ClipRect);
        Assert.Null(free.ClipRect);
    }

    [Fact]
    public void TheStaticQuestionFollowsThePointer()
    {
        UiHost.AddImage("Panel", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        // The frame has to run first, as the static call takes no point of its own.
        host.Frame(new Vector2(0, 0), false);
        Assert.True(EventSystem.IsPointerOverGameObject());
        host.Frame(new Vector2(400, 0), false);
        Assert.False(EventSystem.IsPointerOverGameObject());
    }

    [Fact]
    public void CanvasGroupsMultiplyTheirAlphaIntoTheDrawColour()
    {
        var outer = new GameObject("Outer", canvas.Transform, rect: true);
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = new GameObject("Inner", outer.Transform, rect: true);
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = UiHost.AddImage("Image", inner.Transform, Vector2.Zero, new Vector2(10, 10));
        image.Color = new Color(1, 0, 0, 0.8f);
        image.Tint = new Color(0.5f, 0.5f, 0.5f);
        // Alpha is 0.8 × 0.5 × 0.5 = 0.2, and the tint halves the red. The groups leave red, green
        // and blue alone.
        Assert.Equal(new Color(0.5f, 0, 0, 0.2f), image.DrawColor);
    }
}

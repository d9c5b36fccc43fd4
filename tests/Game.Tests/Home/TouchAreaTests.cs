/*
 * Checks that touches land only on the drawn shape of round and rounded widgets, not on their
 * whole rectangle. The tests share one table of points given in proportions of the widget.
 * CanvasPoint turns such a point into canvas units; then either a click is sent there and its
 * effect observed, or a raycast lists the graphics hit.
 */
using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Home;

/// <summary>
/// The round buttons, the wheel and the cards catch touches only on their drawn shape: a press on
/// a transparent corner goes to what lies under it.
/// </summary>
[Collection("Engine")]
public sealed class TouchAreaTests
{
    /// <summary>
    /// On a disc of radius 0.5, the point (0.5, 0.1) is 0.4 from the centre and so inside, while
    /// (0.04, 0.04) is about 0.65 away and outside. The corners are tried one by one, so a shape
    /// flipped or cut on one side only would show.
    /// </summary>
    public static TheoryData<float, float, bool> Points => new()
    {
        { 0.5f, 0.5f, true },
        { 0.5f, 0.1f, true },
        { 0.04f, 0.04f, false },
        { 0.96f, 0.96f, false },
        { 0.04f, 0.96f, false },
        { 0.96f, 0.04f, false },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void TheSettingsButtonOpensOnlyFromItsDisc(float x, float y, bool opens)
    {
        using var host = HomeHost.Start(h => h.SignedToday());
        TapAt(host, host.FindAll<Button>().First(b => b.GameObject.Name == "Settings"), x, y);
        Assert.Equal(opens, host.Home().settingPanel.GameObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void AnAtlasCardOpensOnlyInsideItsRoundedFrame(float x, float y, bool opens)
    {
        using var host = HomeHost.Start(h => h.SignedToday());
        host.Home().OpenAtlas();
        host.StepSeconds(0.6f);
        TapAt(host, host.FindAll<UIHeroCard>().First(), x, y);
        // The detail panel is given time to open before its state is read.
        host.StepSeconds(0.6f);
        Assert.Equal(opens, host.Home().cardDetailPanel.GameObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void TheWheelCatchesTouchesOnlyOnItsDisc(float x, float y, bool catches)
    {
        using var host = HomeHost.Start();
        var wheel = host.Find<UISignInPanel>()!.table.GetComponent<Image>()!;
        var hits = new List<Graphic>();
        // The raycast fills the list with what it hits at the point. The test asks only whether
        // the wheel is among the hits, so graphics above or below it do not matter.
        host.Runtime.EventSystem.RaycastAll(host.CanvasToScreen(CanvasPoint(host, wheel, x, y)), hits);
        Assert.Equal(catches, hits.Contains(wheel));
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void ABattleCardCatchesTouchesOnlyInsideItsRoundedFrame(float x, float y, bool catches)
    {
        using var host = Battle.BattleHost.Start();
        var frame = host.Find<Card>()!.GetComponent<Image>()!;
        var hits = new List<Graphic>();
        host.Runtime.EventSystem.RaycastAll(host.CanvasToScreen(CanvasPoint(host, frame, x, y)), hits);
        Assert.Equal(catches, hits.Contains(frame));
    }

    /// <summary>A point of a widget in its proportions ((0, 0) lower-left), in the host's canvas units (y down).</summary>
    private static Vector2 CanvasPoint(HeadlessHost host, Component widget, float x, float y)
    {
        var (min, max) = widget.RectTransform.WorldBounds();
        var world = min + (max - min) * new Vector2(x, y);
        // World coordinates start at the middle of the canvas with y up, while the host counts
        // from the top left with y down. World (0, 0) therefore becomes half the width and half
        // the height, and a higher world y gives a smaller result.
        return new Vector2(world.X + host.CanvasWidth / 2, HeadlessHost.CanvasHeight / 2 - world.Y);
    }

    /// <summary>
    /// The click goes to a place, not to the widget, so whatever catches touches there receives it.
    /// </summary>
    private static void TapAt(HeadlessHost host, Component widget, float x, float y)
    {
        var at = CanvasPoint(host, widget, x, y);
        host.Click(at.X, at.Y);
    }
}

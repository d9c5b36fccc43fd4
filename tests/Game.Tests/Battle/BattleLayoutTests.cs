/*
 * Checks that the buttons of a battle scene neither overlap each other nor reach into the sell
 * zone. Controls collects their boxes in canvas units, the zone is scaled from world to canvas
 * units, and Overlap compares them in pairs. Faults are gathered as readable sentences, so a
 * failure names every clash at once.
 */
using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Battle;

/// <summary>The battle screen's controls as laid out: none covers another, and none covers the sell zone below the grid.</summary>
[Collection("Engine")]
public sealed class BattleLayoutTests
{
    /// <summary>
    /// The orthographic size is half the visible height, so the full canvas height spans twice that
    /// many world units.
    /// </summary>
    private const float CanvasUnitsPerWorldUnit = HeadlessHost.CanvasHeight / (2 * BattleScene.OrthographicSize);

    /// <summary>Every touchable control on the battle canvas, with the secret card slid in.</summary>
    private static List<(string Name, Vector2 Min, Vector2 Max)> Controls(HeadlessHost host)
    {
        var secret = host.Find<SecretCard>()!.RectTransform;
        secret.AnchoredPosition = new Vector2(SecretCard.ShownX, secret.AnchoredPosition.Y);
        // Hidden buttons, other canvases and boxes without area are left out, as none of them can
        // take a touch here.
        return host.FindAll<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.GameObject.GetComponentInParent<Canvas>()!.Name == "Canvas")
            .Select(b => (b.Name, Bounds: b.RectTransform.WorldBounds()))
            .Where(c => c.Bounds.Max.X > c.Bounds.Min.X && c.Bounds.Max.Y > c.Bounds.Min.Y)
            .Select(c => (c.Name, c.Bounds.Min, c.Bounds.Max)).ToList();
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely share an edge, such as 0–10 and 10–20, do
    /// not overlap.
    /// </summary>
    private static bool Overlap(Vector2 minA, Vector2 maxA, Vector2 minB, Vector2 maxB) =>
        minA.X < maxB.X && minB.X < maxA.X && minA.Y < maxB.Y && minB.Y < maxA.Y;

    [Theory]
    [InlineData(BattleHost.Map1)]
    [InlineData(BattleHost.Map1 + 1)]
    public void NoControlCoversAnotherOrTheSellZone(int scene)
    {
        using var host = BattleHost.Start(scene);
        host.Step();
        var controls = Controls(host);
        // Guards against an empty or wrong list, with which the overlap check would pass without
        // testing anything.
        Assert.Contains(controls, c => c.Name == "LowBtn");
        var zone = MapLayout.ForActiveScene().SellZone;
        var zoneMin = new Vector2(zone.X, zone.Y) * CanvasUnitsPerWorldUnit;
        var zoneMax = zoneMin + new Vector2(zone.Width, zone.Height) * CanvasUnitsPerWorldUnit;
        // Skip(i + 1) compares each pair once and no control with itself: three controls give
        // three pairs.
        var faults = controls.Where(c => Overlap(c.Min, c.Max, zoneMin, zoneMax)).Select(c => c.Name + " covers the sell zone")
            .Concat(controls.SelectMany((a, i) => controls.Skip(i + 1).Where(b => Overlap(a.Min, a.Max, b.Min, b.Max)).Select(b => a.Name + " covers " + b.Name)));
        Assert.Empty(faults);
    }
}

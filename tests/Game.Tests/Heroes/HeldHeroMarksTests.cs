using System.Numerics;
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Heroes;

/// <summary>What the real battle field shows while a hero is held: its merge partners, the drop target and a sale's gain.</summary>
[Collection("Engine")]
public sealed class HeldHeroMarksTests
{
    [Theory]
    [InlineData(3, "Saber0", true)]
    [InlineData(3, "Archer0", false)]
    [InlineData(2, null, false)]
    public void HoldingAHeroFramesItsPartnersAndTheLandUnderThePointer(int target, string? onTarget, bool merges)
    {
        using var host = Field(("Saber0", 0), ("Saber0", 1), ("Saber1", 4), ("Archer0", 3), ("Saber5", 5));
        if (onTarget == null) Land(3).hero!.Destory();
        else if (Land(target).hero?.Name != onTarget) Land(target).GetHero(onTarget);
        host.Step();

        var from = Screen(host, Land(0).Transform.Position + new Vector3(0f, 0.45f, 0f));
        host.Press(from.X, from.Y);
        host.Step();
        var to = Screen(host, Land(target).Transform.Position);
        host.Move(to.X, to.Y);
        host.Step(3);

        Assert.Equal(new[] { 1 }.Concat(merges && target != 1 ? new[] { target } : Array.Empty<int>()).Order(), Framed());
        var marker = ClickManager.Instance.dropTarget!;
        Assert.True(marker.Enabled);
        Assert.Equal(Land(target).Transform.Position, marker.Transform.Position);
        Assert.Equal(merges ? Theme.Gold : Color.White, marker.Color);

        host.Release();
        host.Step();
        Assert.Empty(Framed());
        Assert.False(marker.Enabled);
    }

    [Theory]
    [InlineData("Saber0", 70)]
    [InlineData("Archer2", 280)]
    public void ASaleShowsTheCoinsGainedOverTheSellZone(string name, int price)
    {
        using var host = Field((name, 5));
        var from = Screen(host, Land(5).Transform.Position + new Vector3(0f, 0.45f, 0f));
        host.Press(from.X, from.Y);
        host.Step();
        var zone = Screen(host, Recovery.Instance.Transform.Position);
        host.Move(zone.X, zone.Y);
        host.Step(3);
        Assert.False(ClickManager.Instance.dropTarget!.Enabled);
        host.Release();
        host.Step();

        var text = Recovery.Instance.soldText!;
        Assert.True(text.GameObject.ActiveInHierarchy);
        Assert.Equal("Sold +" + price, text.Value);
        Assert.Empty(Framed());
        host.Step(90);
        Assert.False(text.GameObject.ActiveInHierarchy);
    }

    private static HeadlessHost Field(params (string Name, int Land)[] heroes)
    {
        var host = BattleHost.Start();
        host.Step();
        foreach (var (name, land) in heroes) Land(land).GetHero(name);
        host.Step();
        return host;
    }

    private static GridLand Land(int index) => GridManager.Instance.gridLandList[index];

    private static int[] Framed() => GridManager.Instance.gridLandList
        .Select((land, i) => (land, i)).Where(x => x.land.partnerFrame!.Enabled).Select(x => x.i).ToArray();

    // The battle camera draws a hundred canvas points to the world unit, centred on the field.
    private static Vector2 Screen(HeadlessHost host, Vector3 world) =>
        new(host.CanvasWidth / 2 + world.X * 100f, HeadlessHost.CanvasHeight / 2 - world.Y * 100f);
}

/*
 * Moves heroes with simulated presses and checks where they end up, what is saved and what a sale
 * pays. MergeHost lays out the field, Put places heroes, and DragTo presses, jumps to the target,
 * holds for three frames and releases. Results are compared both on the lands and in the
 * preferences, because the two must agree. A drop can move, swap, merge, sell, open the
 * confirmation window or send the hero home.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Tests.Merge;

[Collection("Engine")]
public sealed class DragAndSellTests
{
    // The confirmation window's buttons, at the canvas centre plus their offsets.
    private static readonly Vector2 Yes = new(540f - 180f, 960f + 200f);
    /// <summary>
    /// In pointer units, with y growing downwards, Yes lies at (360, 1160) and No at (720, 1160).
    /// </summary>
    private static readonly Vector2 No = new(540f + 180f, 960f + 200f);

    [Fact]
    public void APressOnAWidgetNeverPicksUpTheHeroBelowIt()
    {
        using var host = MergeHost.Start();
        var hero = host.Put(0, "Saber0");
        // The open panel takes the press, so the drag below must leave the hero on land 0.
        UIMrg.Instance.buffPanel.Active();
        host.Step();

        host.DragTo(host.PickPoint(0), host.PickPoint(3));

        Assert.Same(hero, host.Land(0).hero);
        Assert.Null(host.Land(3).hero);
        Assert.Equal("Saber0", host.Saved(0));
    }

    /// <summary>
    /// The rows are a swap with a different hero, a move to an empty land and a merge of two equal
    /// heroes into the next level.
    /// </summary>
    [Theory]
    [InlineData("Archer0", "Archer0", "Saber0")]
    [InlineData(null, "Null", "Saber0")]
    [InlineData("Saber0", "Null", "Saber1")]
    public void ADropOnAnotherLandMovesSwapsOrMerges(string? onTarget, string sourceAfter, string targetAfter)
    {
        using var host = MergeHost.Start();
        host.Put(0, "Saber0");
        if (onTarget != null) host.Put(3, onTarget);

        host.DragTo(host.PickPoint(0), MergeHost.Canvas(host.Land(3).Transform.Position));
        host.Step();

        Assert.Equal(new[] { sourceAfter, "Null", "Null", targetAfter }, host.Names(4));
        Assert.Equal(sourceAfter, host.Saved(0));
        Assert.Equal(targetAfter, host.Saved(3));
        Assert.Null(ClickManager.Instance.selectedHero);
    }

    // A finger slides over the lands in between, so the land it ends on must win over those it crossed.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(15)]
    public void ASlowDragEndsOnTheLandUnderTheFinger(int target)
    {
        using var host = MergeHost.Start();
        host.Put(0, "Saber0");
        var from = host.PickPoint(0);
        var to = MergeHost.Canvas(host.Land(target).Transform.Position);

        // Unlike DragTo, which jumps, this slides for 0.8 seconds and so passes over other lands
        // on the way to the farther targets.
        host.Drag(from.X, from.Y, to.X, to.Y, 0.8f);
        host.Step();

        Assert.Equal("Null", host.Saved(0));
        Assert.Equal("Saber0", host.Saved(target));
    }

    [Fact]
    public void ADropOverNoLandSendsTheHeroHome()
    {
        using var host = MergeHost.Start();
        var hero = host.Put(0, "Saber0");

        // World (-4.5, 8) becomes canvas point (90, 160), near the top left corner and away from
        // the lands.
        host.DragTo(host.PickPoint(0), MergeHost.Canvas(new Vector3(-4.5f, 8f, 0f)));

        Assert.Same(hero, host.Land(0).hero);
        Assert.Equal(host.Land(0).Transform.Position, hero.Transform.Position);
        Assert.False(hero.isMoving);
    }

    /// <summary>
    /// The price starts at 70 and doubles with each level: level 2 gives 70 * 4 = 280, level 3
    /// gives 70 * 8 = 560.
    /// </summary>
    [Theory]
    [InlineData("Saber0", 70)]
    [InlineData("Saber2", 280)]
    [InlineData("Knight3", 560)]
    public void ACheapHeroReleasedOverTheSellZoneIsSoldAtOnce(string name, int price)
    {
        using var host = MergeHost.Start();
        host.Put(5, name);
        int coins = GameManager.totalCoin;

        host.DragTo(host.PickPoint(5), MergeHost.SellZone);

        Assert.Null(host.Land(5).hero);
        Assert.Equal("Null", host.Saved(5));
        Assert.Equal(coins + price, GameManager.totalCoin);
        // The coins must be saved at once, not only raised in memory.
        Assert.Equal(coins + price, host.Prefs.GetInt(Dictionary.Coin));
        Assert.False(UIMrg.Instance.recoveryPanel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Price alone does not decide: BlackMage0 at 70 asks for confirmation, although Knight3 at 560
    /// sells at once. Sabers ask from level 4 on, and refusing must leave hero, save and coins as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData("Saber4", 1120, true)]
    [InlineData("Saber5", 2240, true)]
    [InlineData("BlackMage0", 70, true)]
    [InlineData("Saber4", 1120, false)]
    [InlineData("DeathKnight2", 280, false)]
    public void AValuableHeroIsSoldOnlyWhenTheSaleIsConfirmed(string name, int price, bool confirm)
    {
        using var host = MergeHost.Start();
        var hero = host.Put(5, name);
        int coins = GameManager.totalCoin;

        host.DragTo(host.PickPoint(5), MergeHost.SellZone);
        Assert.True(UIMrg.Instance.recoveryPanel.GameObject.ActiveSelf);
        // While the question is open the hero already stands on its own land again, not over the
        // sell zone.
        Assert.Equal(host.Land(5).Transform.Position, hero.Transform.Position);
        host.StepSeconds(0.4f);
        var choice = confirm ? Yes : No;
        host.Click(choice.X, choice.Y);
        host.StepSeconds(0.6f);

        Assert.False(UIMrg.Instance.recoveryPanel.GameObject.ActiveSelf);
        Assert.Equal(confirm ? "Null" : name, host.Saved(5));
        Assert.Equal(confirm ? null : hero, host.Land(5).hero);
        Assert.Equal(coins + (confirm ? price : 0), GameManager.totalCoin);
    }

    [Fact]
    public void ASaleConfirmedAfterTheHeroLeftTheFieldPaysNothing()
    {
        using var host = MergeHost.Start();
        var waiting = host.Put(5, "Saber4");
        host.Put(9, "Saber4");
        host.DragTo(host.PickPoint(5), MergeHost.SellZone);
        int coins = GameManager.totalCoin;

        // Merges the hero awaiting sale into land 9, so the window now refers to one that is no
        // longer on the field.
        host.Land(9).MergeHero(waiting);
        host.StepSeconds(0.4f);
        host.Click(Yes.X, Yes.Y);
        // A second click on Yes must not pay either.
        host.Click(Yes.X, Yes.Y);
        host.StepSeconds(0.6f);

        Assert.Equal(coins, GameManager.totalCoin);
        Assert.Equal("Saber5", host.Saved(9));
        Assert.Equal("Saber5", host.Land(9).hero!.Name);
    }

    [Fact]
    public void DuringTheTutorialTheSellZoneIgnoresDraggedHeroes()
    {
        // Without the saved guide mark the tutorial counts as unfinished. Saber2 would otherwise
        // be sold at once, so its staying shows that the zone is off.
        using var host = MergeHost.Start(guideDone: false);
        var hero = host.Put(5, "Saber2");
        int coins = GameManager.totalCoin;

        host.DragTo(host.PickPoint(5), MergeHost.SellZone);

        Assert.Same(hero, host.Land(5).hero);
        Assert.Equal(coins, GameManager.totalCoin);
    }
}

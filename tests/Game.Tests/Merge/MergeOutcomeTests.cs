/*
 * Checks what becomes of two heroes when one is dropped on another's land, swept there
 * automatically, or arrives at the end of a walk. Each test starts its own host, puts heroes by
 * name on numbered lands and triggers one of these paths. It then compares the heroes on the lands
 * with the expected ones, together with the saved names, the count of merge sounds, or both.
 */
namespace Gridwarden.Tests.Merge;

[Collection("Engine")]
public sealed class MergeOutcomeTests
{
    /// <summary>
    /// The Saber5 and BlackMage0 pairs are equal, yet expected to swap. Their names read the same
    /// before and after, so only the Assert.Same check at the end tells a swap from no move.
    /// </summary>
    [Theory]
    [InlineData("Knight1", "Knight1", "Null", "Knight2")]
    [InlineData("Knight1", "DeathKnight1", "DeathKnight1", "Knight1")]
    [InlineData("Saber0", "Archer0", "Archer0", "Saber0")]
    [InlineData("Saber5", "Saber5", "Saber5", "Saber5")]
    [InlineData("BlackMage0", "BlackMage0", "BlackMage0", "BlackMage0")]
    public void ADropMergesEqualHeroesBelowTheTopStepAndSwapsAnyOtherPair(string dragged, string onLand, string draggedLandAfter, string targetAfter)
    {
        using var host = MergeHost.Start();
        var mover = host.Put(0, dragged);
        var resting = host.Put(3, onLand);

        host.Land(3).GridAction(mover);
        host.Step();

        Assert.Equal(new[] { draggedLandAfter, "Null", "Null", targetAfter }, host.Names(4));
        Assert.Equal(draggedLandAfter, host.Saved(0));
        Assert.Equal(targetAfter, host.Saved(3));
        // An emptied starting land marks a merge, because a swap leaves a hero on both lands. Only
        // the first case therefore expects a sound.
        bool merged = draggedLandAfter == SaveKeys.NoHero;
        Assert.Equal(merged ? 1 : 0, host.Played(GridLand.MergeSound));
        if (!merged) Assert.Same(resting, host.Land(0).hero);
    }

    [Fact]
    public void ADropBackOnItsOwnLandChangesNothing()
    {
        using var host = MergeHost.Start();
        var hero = host.Put(2, "Saber1");

        // The hero is dropped on itself here, so its name equals that of the land's hero; a
        // comparison by name alone would merge it away.
        host.Land(2).GridAction(hero);

        Assert.Same(hero, host.Land(2).hero);
        Assert.True(hero.GameObject.ActiveSelf);
        Assert.Equal("Saber1", host.Saved(2));
        Assert.Equal(0, host.Played(GridLand.MergeSound));
    }

    /// <summary>
    /// The second case needs a chain within one sweep: land 0 merges into land 1 and makes Saber1,
    /// which then merges into land 2 and makes Saber2. In the third, two Knight4 make a Knight5,
    /// and the three Knight5 then stay apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Saber0", "Archer0", "Saber0", "Archer0" }, new[] { "Null", "Null", "Saber1", "Archer1" })]
    [InlineData(new[] { "Saber0", "Saber0", "Saber1" }, new[] { "Null", "Null", "Saber2" })]
    [InlineData(new[] { "Knight4", "Knight4", "Knight5", "Knight5" }, new[] { "Null", "Knight5", "Knight5", "Knight5" })]
    public void ASweepMergesEachHeroIntoTheEqualHeroFurthestAlong(string[] before, string[] after)
    {
        using var host = MergeHost.Start();
        for (int i = 0; i < before.Length; i++) host.Put(i, before[i]);

        GridManager.Instance.AutoMergeByGridLand();
        host.Step();

        Assert.Equal(after, host.Names(after.Length));
        for (int i = 0; i < after.Length; i++) Assert.Equal(after[i], host.Saved(i));
    }

    [Fact]
    public void AWalkEndingOnAChangedPartnerMergesNothing()
    {
        using var host = MergeHost.Start();
        var walker = host.Put(0, "Saber0");
        host.Put(1, "Archer0");

        // Calls the walk's last step directly, with a different hero on the land than a merge
        // would need.
        host.Land(1).MergeHero(walker);

        Assert.Equal(new[] { "Saber0", "Archer0" }, host.Names(2));
        Assert.Equal(0, host.Played(GridLand.MergeSound));
    }
}

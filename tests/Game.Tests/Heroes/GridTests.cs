/*
 * Covers the lands of the battle grid: which are unlocked, what they save, what they restore and
 * which one a dragged hero selects. A land's hero is stored as its name under the land's key, with
 * "Null" for an empty land. Cases about restoring fill the preferences through the saved callback,
 * because lands read them while the scene starts. The others act on an open field and compare the
 * lands with the store.
 */
using Engine;

namespace Gridwarden.Tests.Heroes;

[Collection("Engine")]
public sealed class GridTests
{
    /// <summary>
    /// The same steps run on both maps, since the first map's keys carry no scene name.
    /// </summary>
    [Theory]
    [InlineData(HeroField.FirstMap, "GridLand0", "GridLand3")]
    [InlineData(HeroField.SecondMap, "Map2GridLand0", "Map2GridLand3")]
    public void SummonMoveAndRemovalSaveUnderTheLandKeys(int scene, string land0, string land3)
    {
        using var field = HeroField.Open(scene);
        Assert.True(field.Heroes.GetHeroRandomLand(HeroType.Saber, 3));
        Assert.Equal("Saber3", field.Host.Prefs.GetString(land0));

        var hero = field.HeroOn(0)!;
        field.Land(3).GridAction(hero);
        // A move writes two keys; if the old land kept its name, the next start would restore the
        // hero twice.
        Assert.Equal(("Null", "Saber3"), (field.Host.Prefs.GetString(land0), field.Host.Prefs.GetString(land3)));
        Assert.Null(field.HeroOn(0));

        field.Host.Step();
        hero.Destory();
        Assert.Equal("Null", field.Host.Prefs.GetString(land3));
        Assert.Null(field.HeroOn(3));
        // The removed hero is hidden and not destroyed, so the object is still there to be
        // inspected.
        Assert.False(hero.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Text that merely contains "Null" counts as empty, as "xNullx" shows.
    /// </summary>
    [Theory]
    [InlineData(true, "Archer2", "Archer2")]
    [InlineData(false, "Archer2", null)]
    [InlineData(true, "xNullx", null)]
    public void ASavedHeroIsRestoredOnlyAfterTheTutorial(bool guideDone, string saved, string? restored)
    {
        using var field = HeroField.Open(guideDone: guideDone, saved: p => p.SetString("Map2GridLand5", saved));
        Assert.Equal(restored, field.HeroOn(5)?.Name);
        Assert.True(field.Land(5).isUnlock);
    }

    [Fact]
    public void AnUnknownSavedHeroIsLoggedAndKeptForTheNextStart()
    {
        using var field = HeroField.Open(saved: p => p.SetString("Map2GridLand2", "Paladin9"));
        Assert.Null(field.HeroOn(2));
        // The unreadable name is not overwritten with "Null", so the save survives a start that
        // cannot use it.
        Assert.Equal("Paladin9", field.Host.Prefs.GetString("Map2GridLand2"));
        Assert.Contains(field.Host.Log.Recent, line => line.Contains("Paladin9"));
    }

    /// <summary>
    /// Level 4 unlocks indexes 0 to 3, so the hero saved for land 4 stays unplaced although its
    /// name is valid.
    /// </summary>
    [Fact]
    public void GridLevelFourUnlocksOnlyTheFirstFourLands()
    {
        using var field = HeroField.Open(saved: p =>
        {
            p.SetInt("Map2GridLevel", 4);
            p.SetString("Map2GridLand3", "Saber0");
            p.SetString("Map2GridLand4", "Saber0");
        });
        Assert.Equal(new[] { true, true, true, true, false }, field.Grid.gridLandList.Take(5).Select(l => l.isUnlock));
        Assert.NotNull(field.HeroOn(3));
        Assert.Null(field.HeroOn(4));
    }

    [Fact]
    public void UpgradeLevelStopsAtTheTopAndSaves()
    {
        using var field = HeroField.Open(saved: p => p.SetInt("Map2GridLevel", 15));
        field.Grid.UpgradeLevel();
        // The first call goes from 15 to 16, and the second must change nothing.
        field.Grid.UpgradeLevel();
        Assert.Equal(16, field.Grid.gridLevel);
        Assert.Equal(16, field.Host.Prefs.GetInt("Map2GridLevel"));
        // Raising the level does not by itself unlock the land; index 15 keeps its state.
        Assert.False(field.Land(15).isUnlock);
    }

    [Fact]
    public void SelectNullLandFindsTheFirstEmptyLandLockedOrNot()
    {
        using var field = HeroField.Open(saved: p => p.SetInt("Map2GridLevel", 1));
        // Land 1 is locked at level 1, but GetHero does not check that, so the test can fill any
        // land.
        field.Place(1, "Saber0");
        Assert.Same(field.Land(0), field.Grid.SelectNullLand());

        field.Place(0, "Saber0");
        Assert.Same(field.Land(2), field.Grid.SelectNullLand());
        // The search looks for a missing hero and ignores the lock, so callers cannot take the
        // result for an unlocked land.
        Assert.False(field.Land(2).isUnlock);

        for (int i = 2; i < HeroSceneBuilder.LandCount; i++) field.Place(i, "Archer0");
        Assert.Null(field.Grid.SelectNullLand());
    }

    [Fact]
    public void ADraggedHeroSelectsUnlockedLandsOnlyWhileThePointerIsHeld()
    {
        using var field = HeroField.Open(saved: p => p.SetInt("Map2GridLevel", 2));
        var hero = field.Place(0, "Saber0");
        var click = ClickManager.Instance;
        // The midpoint between two lands, which is close enough to neither to select it.
        var gap = (field.Land(0).Transform.Position + field.Land(1).Transform.Position) / 2;

        field.Host.Press(0, 0);
        hero.Selected();
        field.Host.Step();
        Assert.Same(field.Land(0), click.selectedLand);

        // The third point lies half a land spacing beyond land 1, and the last is land 2, locked
        // at level 2. Only the second point, right on land 1, selects anything.
        var path = new[] { gap, field.Land(1).Transform.Position, field.Land(1).Transform.Position + gap - field.Land(0).Transform.Position, field.Land(2).Transform.Position };
        var seen = new List<GridLand?>();
        foreach (var point in path)
        {
            hero.Transform.Position = point;
            field.Host.Step();
            seen.Add(click.selectedLand);
        }
        Assert.Equal(new[] { null, field.Land(1), null, null }, seen);

        field.Host.Release();
        // Land 1 was selectable a moment ago, so the released pointer is the one reason for null
        // here.
        hero.Transform.Position = field.Land(1).Transform.Position;
        field.Host.Step();
        Assert.Null(click.selectedLand);
    }
}

/*
 * Covers how heroes come onto the grid and what goes with it: sound, tip, task progress, saved
 * name, ring and class count. GetHeroRandomLand is the summon itself, while HeroField.Place puts a
 * hero straight on a land and so prepares the grid without adding to the sound or task counts.
 * Heroes are identified by class name plus step, such as "Knight1". Upgrades and random summons
 * are followed by a host step before the results are read.
 */
using Engine;

namespace Gridwarden.Tests.Heroes;

[Collection("Engine")]
public sealed class SummonTests
{
    private const string SummonClip = "Audio/Summon";

    [Fact]
    public void ASummonFillsTheFirstEmptyLandAndCountsForTheTask()
    {
        using var field = HeroField.Open();
        field.Place(0, "Archer0");

        // Land 0 is taken, so the knight must land on index 1, and its name is saved under that
        // land's key.
        Assert.True(field.Heroes.GetHeroRandomLand(HeroType.Knight, 1));
        Assert.Equal("Knight1", field.HeroOn(1)!.Name);
        Assert.True(field.HeroOn(1)!.GameObject.ActiveSelf);
        Assert.Equal("Knight1", field.Host.Prefs.GetString("Map2GridLand1"));
        Assert.Equal(1, field.Host.Audio.OneShotCount(SummonClip));
        Assert.Equal(1, field.TaskProgress(TaskType.HeroTask));
    }

    [Fact]
    public void ASummonOntoAFullGridPlaysTheSoundShowsTheTipAndCountsNothing()
    {
        using var field = HeroField.Open();
        for (int i = 0; i < HeroSceneBuilder.LandCount; i++) field.Place(i, "Saber0");

        Assert.False(field.Heroes.GetHeroRandomLand(HeroType.Gunner, 0));
        // The sound plays although nothing is placed, so it cannot serve as a sign of success; the
        // return value does.
        Assert.Equal(1, field.Host.Audio.OneShotCount(SummonClip));
        Assert.True(GameManager.Instance.tipDictionary[TipType.LandFull].ActiveSelf);
        Assert.Equal(0, field.TaskProgress(TaskType.HeroTask));
        // A refused summon must not leave a stray hero in the scene.
        Assert.DoesNotContain(field.FindHeroes(), h => h.Name == "Gunner0");
    }

    /// <summary>
    /// Step 7 is turned down before the sound and the tip, unlike a full grid, which triggers both.
    /// </summary>
    [Fact]
    public void AStepAboveSixSummonsNothingAtAll()
    {
        using var field = HeroField.Open();
        Assert.Null(field.Heroes.SpawnHeroByName(HeroType.Saber, 7));
        Assert.False(field.Heroes.GetHeroRandomLand(HeroType.Saber, 7));
        Assert.Equal(0, field.Host.Audio.OneShotCount(SummonClip));
        Assert.False(GameManager.Instance.tipDictionary[TipType.LandFull].ActiveSelf);
        Assert.Equal(0, field.TaskProgress(TaskType.HeroTask));
        Assert.Null(field.HeroOn(0));
    }

    [Theory]
    [InlineData(GachaType.Low, 0)]
    [InlineData(GachaType.Lucky, 0)]
    [InlineData(GachaType.Mid, 1)]
    [InlineData(GachaType.High, 2)]
    public void RandomHeroesAreNeverDarkAndStandAtTheTiersTwoSteps(GachaType gacha, int lowest)
    {
        using var field = HeroField.Open(seed: 5);
        // Sixteen draws fill the grid, so each land can be read below without a null.
        for (int i = 0; i < HeroSceneBuilder.LandCount; i++) field.Heroes.RandomHero(gacha);
        field.Host.Step();

        var heroes = field.Grid.gridLandList.Select(l => l.hero!).ToList();
        // Depends on the order of HeroType: plain classes run up to Hunter, and a plain class
        // added after it would fail here.
        Assert.All(heroes, h => Assert.True(h.heroData.Type <= HeroType.Hunter, h.Name));
        // Both steps have to occur among the sixteen draws, which the fixed seed makes repeatable.
        // Mid, for example, gives steps 1 and 2.
        Assert.Equal(new[] { lowest, lowest + 1 }, heroes.Select(h => h.heroData.Rare).Distinct().Order());
    }

    /// <summary>
    /// The pip count is the step plus one, so even step 0 shows one pip.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, 1f, 1)]
    [InlineData(1, 0.5f, 0.9f, 0.45f, 2)]
    [InlineData(2, 0.41f, 0.8f, 1f, 3)]
    [InlineData(3, 0.6f, 0f, 0.95f, 4)]
    [InlineData(4, 0.95f, 0.55f, 0.01f, 5)]
    [InlineData(5, 1f, 0f, 0f, 6)]
    public void TheRingShowsTheStepsColourAndOnePipPerStep(int step, float r, float g, float b, int pips)
    {
        using var field = HeroField.Open();
        var hero = field.Place(0, HeroData.RecordName(HeroType.Hunter, step));
        Assert.Equal(new Color(r, g, b, 1f), hero.ring!.Color);
        Assert.Equal(pips, hero.ring.Transform.Find("Pips")!.ChildCount);
    }

    [Fact]
    public void DraggingShowsTheMergeMarkerOnEveryEqualHeroButNotForDarkHeroes()
    {
        using var field = HeroField.Open();
        var dragged = field.Place(0, "Saber2");
        var twin = field.Place(1, "Saber2");
        var other = field.Place(2, "Saber1");
        var dark = field.Place(3, "BlackMage2");

        dragged.Selected();
        // Class and step must both match: Saber1 stays unmarked beside two Saber2, and the dragged
        // hero is marked along with its twin.
        Assert.Equal((true, true, false), (dragged.mergeRing.ActiveSelf, twin.mergeRing.ActiveSelf, other.mergeRing.ActiveSelf));
        Assert.True(dragged.isMoving);
        dragged.UnSelected();
        Assert.False(twin.mergeRing.ActiveSelf);

        dark.Selected();
        // Even the dragged dark hero itself gets no marker.
        Assert.False(dark.mergeRing.ActiveSelf);
    }

    [Fact]
    public void UpgradingAKnightKeepsTheMeleeCountAndTheLand()
    {
        using var field = HeroField.Open();
        var knight = field.Place(0, "Knight2");
        field.Place(1, "Saber0");
        // Knight and Saber both count towards the melee group.
        Assert.Equal(2, field.Buffs.meleeCount);

        knight.UpgradeHero();
        field.Host.Step();
        Assert.Equal("Knight3", field.HeroOn(0)!.Name);
        Assert.Equal("Knight3", field.Host.Prefs.GetString("Map2GridLand0"));
        Assert.False(knight.GameObject.ActiveSelf);
        // The old knight leaves and its successor joins, so a missed step on either side would
        // show as 3 or 1.
        Assert.Equal(2, field.Buffs.meleeCount);
    }

    [Fact]
    public void InTheFirstMapNoGroupIsCounted()
    {
        using var field = HeroField.Open(HeroField.FirstMap);
        // Three melee heroes are enough for the damage buff on the second map, so a zero here
        // comes from the map and not from too few heroes.
        for (int i = 0; i < 3; i++) field.Place(i, "Saber0");
        Assert.Equal((0, 0f), (field.Buffs.meleeCount, field.Buffs.damageBuffValue));
    }
}

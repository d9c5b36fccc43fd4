/*
 * Checks the attack counter that upgrades dark heroes, kept in the static
 * BuffManager.darkHeroAttackCount. Each case places a hero, sets the counter, calls
 * DarkHeroAttackTimes and steps once before looking at the land again. An upgrade puts the next
 * step's hero there and resets the counter to 0.
 */
using Engine;

namespace Gridwarden.Tests.Heroes;

[Collection("Engine")]
public sealed class DarkHeroTests
{
    private static void Seed(HeroField field, int seed) => field.Host.Runtime.Platform.Random.Reseed(seed);

    [Fact]
    public void AtNinetySevenTheShotUpgradesExactlyWhenTheDrawReachesTheNeed()
    {
        bool upgraded = false, kept = false;
        for (int seed = 0; seed < 20; seed++)
        {
            using var field = HeroField.Open();
            var hero = field.Place(0, "BlackMage0");
            BuffManager.darkHeroAttackCount = 97;
            // Reseeding just before the attack makes its first draw equal that of a separate Rng
            // with the same seed.
            Seed(field, seed);
            int draw = new Rng(seed).Range(98, 103);

            hero.DarkHeroAttackTimes();
            field.Host.Step();
            // From 97, a draw of 98 or 99 keeps the hero and moves the counter to 98, while 100 or
            // more upgrades.
            bool up = draw >= 100;
            Assert.Equal(up ? "BlackMage1" : "BlackMage0", field.HeroOn(0)!.Name);
            Assert.Equal(up ? 0 : 98, BuffManager.darkHeroAttackCount);
            (upgraded, kept) = (upgraded || up, kept || !up);
        }
        // Both outcomes must turn up among the twenty seeds, or one branch would go unchecked.
        Assert.True(upgraded && kept);
    }

    /// <summary>
    /// At 99 even the lowest draw is 100, so the upgrade is certain. A step 5 hero and a plain
    /// Saber leave the counter as it was.
    /// </summary>
    [Theory]
    [InlineData("DarkWarrior0", 99, "DarkWarrior1", 0)]
    [InlineData("DeathKnight1", 150, "DeathKnight2", 0)]
    [InlineData("DeathKnight1", 400, "DeathKnight2", 0)]
    [InlineData("BlackMage5", 120, "BlackMage5", 120)]
    [InlineData("Saber0", 99, "Saber0", 99)]
    public void ShotsAtOrPastTheNeedAlwaysUpgradeAndTopOrPlainHeroesNeverCount(string name, int before, string after, int counter)
    {
        using var field = HeroField.Open();
        var hero = field.Place(0, name);
        BuffManager.darkHeroAttackCount = before;

        hero.DarkHeroAttackTimes();
        field.Host.Step();
        Assert.Equal(after, field.HeroOn(0)!.Name);
        Assert.Equal(counter, BuffManager.darkHeroAttackCount);
    }
}

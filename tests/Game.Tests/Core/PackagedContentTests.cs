/*
 * Loads the packaged data once and checks its balance rules: hero growth, the placing of boss
 * groups and the contents of the guide pool. A failure here points at the data files as readily as
 * at code.
 */
namespace Gridwarden.Tests.Core;

/// <summary>The shipped data loads cleanly and keeps the shapes the level flow and combat rely on.</summary>
public class PackagedContentTests
{
    private static readonly GameContent content = ContentLoader.Load(MemoryAssets.FromPackagedData());

    [Fact]
    public void HeroesGrowWithTheirStepWithinTheRangeScale()
    {
        // Twelve classes with six steps each, 0 to 5.
        Assert.Equal(72, content.Heroes.Count);
        foreach (var type in Enum.GetValues<HeroType>())
            for (int s = 1; s <= 5; s++)
            {
                HeroData lower = content.Hero(type, s - 1), hero = content.Hero(type, s);
                Assert.True(hero.Attack > lower.Attack && hero.Range >= lower.Range, hero.name);
                Assert.InRange(hero.Range, 1.5f, 2.6f);
            }
    }

    [Theory]
    [InlineData(MapType.Map1, 100)]
    [InlineData(MapType.Map2, 100)]
    public void BossGroupsStandOnTheWarnedLevels(MapType map, int levels)
    {
        // The wave blocks are joined into one list, so the index n runs on across blocks and
        // serves as the level number.
        var groups = content.Waves(map).SelectMany(w => w.MapEnemyList).ToList();
        Assert.True(groups.Count >= levels);
        for (int n = 0; n < groups.Count; n++)
        {
            var group = groups[n];
            // Bosses stand at 5, 10, 15 and so on; level 0 is divisible by 5 too, hence the lower
            // bound.
            Assert.Equal(n > 4 && n % 5 == 0, group.isBoss);
            if (group.isBoss) Assert.InRange(group.rewardCoin, 50, 200);
            if (n > 0) Assert.True(group.level > groups[n - 1].level, $"{map} level {n}");
        }
        var ordinary = groups.Where(g => !g.isBoss).ToList();
        Assert.Equal((10, 40), (ordinary[0].count, ordinary[^1].count));
    }

    /// <summary>
    /// Null is the empty draw, and it is refused here only if it carries weight.
    /// </summary>
    [Fact]
    public void TheGuidePoolNeverGivesAnEmptyDraw() =>
        Assert.DoesNotContain(content.GuidePool.PrizeList, p => p.cardType == CardType.Null && p.probability > 0);
}

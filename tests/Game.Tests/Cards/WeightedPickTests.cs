/*
 * Feeds each possible r to the weighted pick instead of sampling random draws, so the expected win
 * counts are exact and cannot vary between runs.
 */
namespace Gridwarden.Tests.Cards;

/// <summary>The weighted pick counted over every value of r, so the rule is seen exactly.</summary>
public class WeightedPickTests
{
    /// <summary>
    /// Prize i is given card value i + 1, which is why 1 is subtracted to find its counter.
    /// </summary>
    private static int[] WinsOverAllR(params int[] weights)
    {
        var pool = new GachaPool
        {
            PrizeList = weights.Select((w, i) => new Prize { cardType = (CardType)(i + 1), probability = w }).ToList(),
        };
        var wins = new int[weights.Length];
        for (int r = 0; r < weights.Sum(); r++) wins[(int)GachaManager.PrizeAt(pool, r) - 1]++;
        return wins;
    }

    /// <summary>
    /// A prize wins while r is at most the running sum of weights. With 50 and 50, r from 0 to 50
    /// goes to the first (51 wins) and 51 to 99 to the second (49).
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 50 }, new[] { 51, 49 })]
    [InlineData(new[] { 30, 30, 40 }, new[] { 31, 30, 39 })]
    [InlineData(new[] { 0, 10, 10 }, new[] { 1, 10, 9 })]
    [InlineData(new[] { 10, 0, 10 }, new[] { 11, 0, 9 })]
    [InlineData(new[] { 7 }, new[] { 7 })]
    public void FirstWinsOneMoreAndLastOneLess(int[] weights, int[] expected) =>
        Assert.Equal(expected, WinsOverAllR(weights));

    [Fact]
    public void AZeroWeightFirstWinsOnlyAtRZero()
    {
        var pool = CardsBattle.PoolOf(CardType.OrangeCard, CardType.WhiteCard);
        pool.PrizeList[0].probability = 0;
        Assert.Equal(CardType.OrangeCard, GachaManager.PrizeAt(pool, 0));
        Assert.Equal(CardType.WhiteCard, GachaManager.PrizeAt(pool, 1));
    }
}

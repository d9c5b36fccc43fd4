/*
 * Pins the hit point growth per group level and the table of 200 entries that drives it.
 */
namespace Gridwarden.Tests.Battle;

public sealed class GrowParameterTests
{
    /// <summary>
    /// The rows fit hp + (maxHp - hp) * HPGrowParam[level - 1] / 200, rounded down: 50 and 80 at
    /// level 21 give 50 + 30 * 199 / 200 = 79.85, so 79.
    /// </summary>
    [Theory]
    [InlineData(100, 1100, 1, 100)]
    [InlineData(100, 1100, 2, 150)]
    [InlineData(100, 1100, 11, 600)]
    [InlineData(100, 1100, 12, 645)]
    [InlineData(100, 1100, 21, 1095)]
    [InlineData(100, 1100, 100, 5100)]
    [InlineData(100, 1100, 200, 10100)]
    [InlineData(50, 80, 1, 50)]
    [InlineData(50, 80, 2, 51)]
    [InlineData(50, 80, 11, 65)]
    [InlineData(50, 80, 21, 79)]
    [InlineData(50, 80, 200, 350)]
    public void HitPointsGrowWithTheGroupLevel(int hp, int maxHp, int level, int expected) =>
        Assert.Equal(expected, GrowParameter.HitPoints(hp, maxHp, level));

    [Fact]
    public void TheTableRisesByTenExceptTheBalancedSteps()
    {
        var table = GrowParameter.HPGrowParam;
        Assert.Equal(200, table.Length);
        var odd = Enumerable.Range(1, 199).Where(i => table[i] - table[i - 1] != 10).ToList();
        Assert.Equal(new[] { 11 }, odd.Where(i => table[i] - table[i - 1] == 9));
        Assert.All(odd, i => Assert.InRange(i, 11, 99));
        Assert.Equal(new[] { 45, 55, 62, 67, 72, 77, 81, 86, 90, 94, 98 }, odd.Where(i => table[i] - table[i - 1] == 11));
        // From 0, 199 steps of ten make 1990; one step of 9 and eleven of 11 add a net ten.
        Assert.Equal(2000, table[199]);
    }
}

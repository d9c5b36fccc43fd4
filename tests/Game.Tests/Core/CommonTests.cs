/*
 * Pins down the text formatting, shot thresholds and day comparison of the shared helpers with
 * fixed inputs and outputs, mostly at the edges where a result changes.
 */
namespace Gridwarden.Tests.Core;

public class CommonTests
{
    /// <summary>
    /// Values below 1000, negatives included, stay plain. The unit is chosen before rounding, so
    /// 999950 gives 1000.0K and not 1.0M.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    [InlineData(-25000, "-25000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0K")]
    [InlineData(1049, "1.0K")]
    [InlineData(1051, "1.1K")]
    [InlineData(999949, "999.9K")]
    [InlineData(999950, "1000.0K")]
    [InlineData(123456789, "123.5M")]
    [InlineData(1234, "1.2K")]
    [InlineData(1500, "1.5K")]
    [InlineData(999999, "1000.0K")]
    [InlineData(1000000, "1.0M")]
    [InlineData(2500000, "2.5M")]
    [InlineData(1000000000, "1.0B")]
    [InlineData(int.MaxValue, "2.1B")]
    public void ShortNumberText(int value, string expected) => Assert.Equal(expected, Common.GetStrByIntger(value));

    [Fact]
    public void ShortNumberTextIgnoresTheCurrentCulture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // This culture writes a decimal comma, so formatting that followed it would give 1,5K.
            // The finally block restores the old culture even when the assertion fails.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("pt-BR");
            Assert.Equal("1.5K", Common.GetStrByIntger(1500));
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 299.7 stays at 00:04:59. Hours run past 99, and negative
    /// time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00:00")]
    [InlineData(59.9f, "00:00:59")]
    [InlineData(299.7f, "00:04:59")]
    [InlineData(300f, "00:05:00")]
    [InlineData(3600f, "01:00:00")]
    [InlineData(3661.5f, "01:01:01")]
    [InlineData(360000f, "100:00:00")]
    [InlineData(-12f, "00:00:00")]
    public void CountdownText(float seconds, string expected) => Assert.Equal(expected, Common.TimeFormatNum(seconds));

    /// <summary>
    /// Levels outside 0 to 4 fall back to 300.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 150)]
    [InlineData(2, 250)]
    [InlineData(3, 350)]
    [InlineData(4, 500)]
    [InlineData(5, 300)]
    [InlineData(-1, 300)]
    public void DarkHeroShotThreshold(int level, int shots) => Assert.Equal(shots, Common.DackHeroNeedTimes(level));

    /// <summary>
    /// The calendar date decides, not the elapsed time: one second across midnight is another day.
    /// </summary>
    [Theory]
    [InlineData("2024-03-09 00:00:00", "2024-03-09 23:59:59", true)]
    [InlineData("2024-03-09 23:59:59", "2024-03-10 00:00:00", false)]
    [InlineData("2023-03-09 12:00:00", "2024-03-09 12:00:00", false)]
    public void SameDay(string a, string b, bool same) =>
        Assert.Equal(same, Common.IsOneDay(DateTime.Parse(a, System.Globalization.CultureInfo.InvariantCulture), DateTime.Parse(b, System.Globalization.CultureInfo.InvariantCulture)));
}

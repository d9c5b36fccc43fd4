/*
 * Checks that TextCache and the number helpers in Common hand out the same string object again
 * instead of building a new one. Assert.Same compares references, so equal text in a second string
 * would fail.
 */
namespace Gridwarden.Tests.Core;

public class TextCacheTests
{
    [Fact]
    public void ATextIsMadeOncePerKeyAndHandedOutAgain()
    {
        int made = 0;
        var cache = new TextCache<int>(k => { made++; return "n" + k; });
        var first = cache.Get(7);
        Assert.Same(first, cache.Get(7));
        Assert.Equal("n8", cache.Get(8));
        // Three reads but two keys: 7 is made once and reused, 8 is made once.
        Assert.Equal(2, made);
    }

    [Fact]
    public void PastItsCapacityItStartsOverAndStillGivesTheRightTexts()
    {
        var cache = new TextCache<int>(k => k.ToString(System.Globalization.CultureInfo.InvariantCulture), capacity: 3);
        for (int k = 0; k < 10; k++) Assert.Equal(k.ToString(System.Globalization.CultureInfo.InvariantCulture), cache.Get(k));
        // Ten different keys went through a cache of three, so it must have dropped entries on the
        // way.
        Assert.InRange(cache.Count, 1, 3);
        Assert.Equal("2", cache.Get(2));
    }

    [Theory]
    [InlineData(1234)]
    [InlineData(5)]
    public void ShortNumbersAreReused(int value) => Assert.Same(Common.GetStrByIntger(value), Common.GetStrByIntger(value));

    [Theory]
    [InlineData(299.7f, 299f)]   // the same shown second from a fractional and a whole countdown
    [InlineData(59.99f, 59f)]
    public void CountdownTextsAreSharedBySecondsThatShowTheSame(float fractional, float whole) =>
        Assert.Same(Common.TimeFormatNum(whole), Common.TimeFormatNum(fractional));
}

/*
 * Pins the exact text of the preference keys and of the dates stored under them, because a saved
 * value is found again only under the key it was written with. Plain calls to SaveKeys and
 * DateText are compared with literal strings, so no engine runtime is started. Changing an
 * expected string here means that existing saves are no longer read.
 */
using System.Globalization;

namespace Gridwarden.Tests.Core;

public class SaveKeysTests
{
    /// <summary>
    /// Build index 1 gives the bare "GridLand3", while index 2 puts the scene name in front, so the
    /// two maps do not overwrite each other's lands.
    /// </summary>
    [Theory]
    [InlineData(1, "Map1", 3, "GridLand3")]
    [InlineData(2, "Map2", 3, "Map2GridLand3")]
    [InlineData(2, "Map2", 15, "Map2GridLand15")]
    public void LandKeysLeaveTheSceneNameOffOnlyForTheFirstMap(int buildIndex, string scene, int land, string key) =>
        Assert.Equal(key, SaveKeys.Land(buildIndex, scene, land));

    [Fact]
    public void ComposedKeysJoinTheirPartsWithoutSeparators()
    {
        var day = new DateTime(2024, 3, 9, 23, 59, 0);
        Assert.Equal("Map2MapLevel", SaveKeys.Scene("Map2", Dictionary.MapLevel));
        Assert.Equal("Map1OrangeCard", SaveKeys.Card("Map1", CardType.OrangeCard));
        Assert.Equal("Map1Level20", SaveKeys.MapReward(MapType.Map1, 20));
        Assert.Equal("AddCoin2024-03-09", SaveKeys.Day(SaveKeys.AddCoin, day));
        // "Data" goes between the task name and the date, which keeps this key apart from the
        // progress key of the same task and day.
        Assert.Equal("LoginTaskData2024-03-09", SaveKeys.TaskData("LoginTask", day));
        Assert.Equal("LoginTask2024-03-09", SaveKeys.TaskProgress("LoginTask", day));
    }

    [Fact]
    public void TheKeyTableHoldsItsOwnNames()
    {
        // GetFields returns the public fields, and GetValue(null) reads static ones, so a new key
        // must equal its own name and also raise the count of 18.
        var fields = typeof(Dictionary).GetFields();
        Assert.Equal(18, fields.Length);
        Assert.All(fields, f => Assert.Equal(f.Name, f.GetValue(null)));
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("zh-CN")]
    [InlineData("pt-BR")]
    public void DayKeysAndSavedTimesDoNotDependOnTheCulture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        var moment = new DateTime(2024, 3, 9, 17, 5, 42);
        try
        {
            // The default calendar of ar-SA is not Gregorian, so formatting with the current
            // culture would write another year.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Assert.Equal("AddCoin2024-03-09", SaveKeys.Day("AddCoin", moment));
            var written = DateText.DateTime(moment);
            Assert.Equal("2024-03-09 17:05:42", written);
            Assert.Equal(moment, DateText.Parse(written, DateTime.MinValue));
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Theory]
    [InlineData(DateText.DefaultDate, "2022-01-01 00:00:00")]
    [InlineData("2024-03-09 17:05:42", "2024-03-09 17:05:42")]
    [InlineData("09/03/2024", "1999-01-01 00:00:00")]
    [InlineData("", "1999-01-01 00:00:00")]
    public void SavedDatesParseOrFallBack(string text, string expected)
    {
        var fallback = new DateTime(1999, 1, 1);
        Assert.Equal(expected, DateText.DateTime(DateText.Parse(text, fallback)));
    }
}

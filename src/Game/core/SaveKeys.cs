using System.Globalization;

namespace Gridwarden.Core;

/// <summary>
/// The saved keys outside the <see cref="Dictionary"/> table and the forms of the composed keys. Parts are
/// joined with no separator.
/// </summary>
public static class SaveKeys
{
    public const string Guide = "Guide";
    public const string LanguageType = "LanguageType";
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Vibration = "Vibration";
    public const string AutoMerge = "AutoMerge";
    public const string AddCoin = "AddCoin";
    /// <summary>The latest moment the game has seen; days before it are not new days.</summary>
    public const string LatestTime = "LatestTime";
    /// <summary>What a land stores when no hero stands on it.</summary>
    public const string NoHero = "Null";

    private const string GridLand = "GridLand";
    /// <summary>Map 1's lands predate per-scene keys, so its land keys carry no scene name.</summary>
    private const int BareLandKeyBuildIndex = 1;

    public static string Scene(string sceneName, string word) => sceneName + word;

    public static string Card(string sceneName, CardType card) => sceneName + card.ToString();

    public static string Land(int sceneBuildIndex, string sceneName, int landIndex)
    {
        string land = GridLand + Number(landIndex);
        return sceneBuildIndex == BareLandKeyBuildIndex ? land : sceneName + land;
    }

    /// <summary>A key that holds for one day only: the word followed by the date.</summary>
    public static string Day(string word, DateTime day) => word + DateText.Date(day);

    public static string MapReward(MapType map, int level) => map.ToString() + "Level" + Number(level);

    public static string TaskData(string taskRow, DateTime day) => taskRow + "Data" + DateText.Date(day);

    public static string TaskProgress(string taskRow, DateTime day) => Day(taskRow, day);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

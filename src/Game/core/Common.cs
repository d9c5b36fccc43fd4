using System.Globalization;
using Engine;

namespace Gridwarden.Core;

/// <summary>Shared helpers for numbers, dates and touches.</summary>
public static class Common
{
    private static readonly int[] darkHeroShots = { 100, 150, 250, 350, 500 };
    private const int DarkHeroShotsAfterTable = 300;
    private static readonly TextCache<int> clockTexts = new(ClockText);

    /// <summary>Short text of a whole number: 999, 1.2K, 2.5M, 1.0B (invariant digits, one decimal).</summary>
    public static string GetStrByIntger(int value) => ShortNumbers.Get(value);

    /// <summary>True when any widget catches a ray at the current pointer position.</summary>
    public static bool IsPointerOverInterface() => EventSystem.IsPointerOverGameObject();

    /// <summary>The local date and time from the platform clock, so tests can move across midnight.</summary>
    public static DateTime NowSystemTime() => Runtime.Current.Platform.Clock.Now;

    public static bool IsOneDay(DateTime t1, DateTime t2) => t1.Year == t2.Year && t1.Month == t2.Month && t1.Day == t2.Day;

    /// <summary>Seconds as hh:mm:ss of whole parts (299.7 gives 00:04:59); a time already past shows 00:00:00.</summary>
    public static string TimeFormatNum(float value)
    {
        value = MathF.Max(0f, value);
        int hours = (int)value / 3600;
        int minutes = (int)((value - 3600 * hours) / 60);
        int seconds = (int)(value - 3600 * hours - 60 * minutes);
        return clockTexts.Get(hours * ClockHour + minutes * ClockMinute + seconds);
    }

    // The parts packed as decimal digits, so whatever the parts are they come back unchanged.
    private const int ClockHour = 10000, ClockMinute = 100;

    private static string ClockText(int packed) => string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}:{2:d2}",
        packed / ClockHour, packed / ClockMinute % 100, packed % ClockMinute);

    /// <summary>Shots a dark hero of this step needs before it rises.</summary>
    public static int DackHeroNeedTimes(int level) =>
        level >= 0 && level < darkHeroShots.Length ? darkHeroShots[level] : DarkHeroShotsAfterTable;
}

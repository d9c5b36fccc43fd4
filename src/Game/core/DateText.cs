using System.Globalization;

namespace Gridwarden.Core;

/// <summary>
/// The one text form of saved dates and date-times. It is culture-independent on purpose: a change of
/// language must never change a day key or make a saved time unreadable.
/// </summary>
public static class DateText
{
    public const string DateFormat = "yyyy-MM-dd";
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";
    /// <summary>What "LastSignDay" reads as before the first sign-in.</summary>
    public const string DefaultDate = "2022-01-01";

    private static readonly string[] accepted = { DateTimeFormat, DateFormat };

    public static string Date(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static string DateTime(DateTime value) => value.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a text written by <see cref="Date"/> or <see cref="DateTime(System.DateTime)"/>.</summary>
    public static bool TryParse(string text, out DateTime value) =>
        System.DateTime.TryParseExact(text, accepted, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);

    /// <summary>The saved instant, or <paramref name="fallback"/> when the text is not one we wrote.</summary>
    public static DateTime Parse(string text, DateTime fallback) => TryParse(text, out var value) ? value : fallback;
}

using Engine;

namespace Gridwarden.Core;

/// <summary>
/// The moment daily rewards are counted by: the clock, but never earlier than the latest moment the
/// game has seen (kept in the save), so a clock set back brings no new day and repeats no daily reward.
/// </summary>
public static class GameDay
{
    /// <summary>The kept moment moves on in steps of this much, so the clock does not cause a save every frame.</summary>
    private static readonly TimeSpan SaveStep = TimeSpan.FromMinutes(1);

    public static DateTime Now()
    {
        var now = Common.NowSystemTime();
        var latest = DateText.Parse(Prefs.GetString(SaveKeys.LatestTime), DateTime.MinValue);
        if (now <= latest) return latest;
        if (now - latest >= SaveStep || now.Date != latest.Date) Prefs.SetString(SaveKeys.LatestTime, DateText.DateTime(now));
        return now;
    }
}

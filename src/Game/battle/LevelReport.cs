using Engine;

namespace Gridwarden.Battle;

/// <summary>
/// The report of the level being played, begun again at each level's start: the damage each hero
/// dealt (up to the hit points its targets had left), the kills, and the coins earned and spent.
/// </summary>
public sealed class LevelReport : Component
{
    /// <summary>Damage by hero object; a hero that left the grid keeps its entry until the next level.</summary>
    public readonly Dictionary<GameObject, int> damage = new();
    public int kills;
    public int coinsEarned;
    public int coinsSpent;

    /// <summary>The battle scene's report; none outside a battle.</summary>
    public static LevelReport? InScene => Runtime.Current.Scenes.Services.Get<LevelReport>();

    public void Begin()
    {
        damage.Clear();
        kills = coinsEarned = coinsSpent = 0;
    }

    public int DamageOf(GameObject hero) => damage.GetValueOrDefault(hero);

    /// <summary>A hero's hit: counted for the hero, then dealt.</summary>
    public static void Hurt(Enemy target, int value, BulletType bulletType, GameObject? hero)
    {
        if (hero != null && InScene is { } report)
            report.damage[hero] = report.DamageOf(hero) + Math.Clamp(target.nowHP, 0, Math.Max(0, value));
        target.Hurt(value, bulletType);
    }

    public static void Coins(int change)
    {
        if (InScene is not { } report) return;
        if (change > 0) report.coinsEarned += change;
        else report.coinsSpent -= change;
    }

    public static void Kill()
    {
        if (InScene is { } report) report.kills++;
    }
}

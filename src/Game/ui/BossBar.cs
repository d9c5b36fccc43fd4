using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// Across the top while a boss group is in play: the boss's name and the hit points left to the whole
/// group, counting the bosses still to come at full health. The level badges give it their place.
/// </summary>
public sealed class BossBar : Component
{
    public const string NamePrefix = "monster.";

    public GameObject body = null!;
    /// <summary>Fills from the left with the hit points left.</summary>
    public Image bar = null!;
    public LocalizedText bossName = null!;
    public GameObject levelStrip = null!;
    private MonsterName named = (MonsterName)(-1);

    protected override void Update()
    {
        var level = LevelManager.Instance;
        var group = level.nowMapEnemy;
        bool inPlay = group is { isBoss: true } && level.nowEnemyCount > 0
            && (level.bossesInPlay.Count > 0 || (level.spawnEnemyCount > 0 && level.spawnEnemyCount < group.count));
        body.SetActive(inPlay);
        levelStrip.SetActive(!inPlay);
        if (!inPlay) return;
        bar.FillAmount = HealthLeft(level, group!);
        var kind = group!.monsterList[0];
        if (kind == named) return;
        named = kind;
        bossName.Phrase = NamePrefix + EnemyManager.KindName(kind);
    }

    /// <summary>0..1 of the group's hit points: the bosses on the road as they stand, those to come whole.</summary>
    public static float HealthLeft(LevelManager level, MapEnemy group)
    {
        var bosses = level.bossesInPlay;
        if (bosses.Count == 0) return (float)level.spawnEnemyCount / group.count;
        float each = bosses[0].maxHP, left = level.spawnEnemyCount * each;
        for (int i = 0; i < bosses.Count; i++) left += Math.Max(0, bosses[i].nowHP);
        return Math.Clamp(left / (group.count * each), 0f, 1f);
    }
}

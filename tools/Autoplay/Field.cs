using Engine;
using Gridwarden;

namespace Autoplay;

/// <summary>What the player sees of the battle field: the heroes on the lands and the monsters in play.</summary>
public static class Field
{
    public static IEnumerable<GridLand> Lands => GridManager.Instance.gridLandList;

    public static int EmptyLands => Lands.Count(land => land.hero == null);

    /// <summary>Heroes that have had their first frame, so their record is known.</summary>
    public static IEnumerable<HeroController> Heroes =>
        Lands.Select(land => land.hero).OfType<HeroController>().Where(h => h.heroData != null && !h.isMoving);

    public static int MonstersInPlay => GameObject.FindGameObjectsWithTag(Enemy.EnemyTag).Count;

    public static bool BossInPlay => GameObject.FindGameObjectsWithTag(Enemy.EnemyTag)
        .Any(obj => obj.GetComponent<Enemy>() is { isBoss: true, isDeath: false });

    public static int TopStep => Heroes.Select(h => h.heroData.Rare).DefaultIfEmpty(-1).Max();

    /// <summary>Ordinary heroes below the top step that stand without an equal partner.</summary>
    public static List<HeroData> LoneHeroes() => Heroes
        .Where(h => !h.isDarkHero && h.heroData.Rare < GameManager.maxRare)
        .GroupBy(h => h.Name)
        .Where(g => g.Count() % 2 == 1)
        .Select(g => g.First().heroData)
        .ToList();

    /// <summary>The first two equal heroes that can merge, if any.</summary>
    public static (HeroController Dragged, GridLand Target)? MergeablePair()
    {
        var pair = Heroes
            .Where(h => !h.isDarkHero && h.heroData.Rare < GameManager.maxRare)
            .GroupBy(h => h.Name)
            .FirstOrDefault(g => g.Count() >= 2)?
            .Take(2).ToList();
        return pair == null ? null : (pair[0], pair[1].nowGridLand!);
    }
}

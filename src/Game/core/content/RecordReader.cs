/*
 * Turns content entries into heroes, monsters, wave blocks, draw pools and tasks. Each reader
 * takes its fields from the ContentEntry, calls Finish to refuse unknown ones, and then checks
 * values through Require, which throws an error naming file, entry and field. Lists inside a
 * record go through Nested, which wraps each item in an entry of its own. ContentLoader calls
 * these readers and afterwards checks what depends on other records.
 */
namespace Gridwarden.Core;

/// <summary>Reads one authored record from its entry and checks what can be checked on the record alone.</summary>
public static class RecordReader
{
    /// <summary>The hit-point growth table has this many levels, counted from 1.</summary>
    public const int GrowthLevels = 200;
    /// <summary>
    /// ContentLoader also uses this limit to decide which hero records must exist, so raising it
    /// demands a new record for every hero type.
    /// </summary>
    public const int MaxHeroRare = 5;

    public static HeroData Hero(ContentEntry e)
    {
        // Initialisers run from top to bottom, so reading the name first lets errors in the later
        // fields cite it.
        var hero = new HeroData
        {
            name = e.Name(),
            Rare = e.Int("Rare"),
            Type = e.Enum<HeroType>("Type"),
            Attack = e.Int("Attack"),
            AttackWait = e.Float("AttackWait"),
            Range = e.Float("Range"),
            Skill = e.Enum<SkillType>("Skill"),
            SkillLv = e.Int("SkillLv"),
            Price = e.Int("Price"),
            heroTemplateName = e.Text("heroTemplate"),
            ProjectileName = e.Text("Projectile"),
            thumbnailName = e.Text("thumbnail"),
        };
        // Finish must follow the last read, since a field present in the file but not yet read
        // counts as unknown.
        e.Finish();
        Require(e, "Rare", hero.Rare is >= 0 and <= MaxHeroRare, "must be a step from 0 to 5");
        Require(e, "AttackWait", hero.AttackWait > 0, "must be more than 0 seconds");
        var expected = HeroData.RecordName(hero.Type, hero.Rare);
        // Tying the name to type and step makes the name a dependable key: lookups build it from
        // those two values.
        Require(e, "name", hero.name == expected, $"must be the class followed by the step: '{expected}'");
        return hero;
    }

    public static EnemyData Monster(ContentEntry e)
    {
        var monster = new EnemyData
        {
            name = e.Name(),
            Rare = e.Enum<MonsterRare>("Rare"),
            HP = e.Int("HP"),
            MaxHP = e.Int("MaxHP"),
            Def = e.Int("Def"),
            Speed = e.Float("Speed"),
            EnemyTemplateName = e.Text("EnemyTemplate"),
        };
        e.Finish();
        // The result is dropped; the call is there to throw on an unknown kind. GameContent later
        // parses this name to index its monster table.
        e.ParseEnum<MonsterName>("name", monster.name);
        Require(e, "HP", monster.HP > 0, "must be more than 0");
        // Equal values pass: HP 100 with MaxHP 100 is accepted, MaxHP 99 is refused.
        Require(e, "MaxHP", monster.MaxHP >= monster.HP, "must be at least HP");
        Require(e, "Speed", monster.Speed > 0, "must be more than 0");
        return monster;
    }

    public static MapWave Wave(ContentEntry e)
    {
        var wave = new MapWave { name = e.Name() };
        wave.MapEnemyList.AddRange(Nested(e, "MapEnemyList", "group", Group));
        e.Finish();
        Require(e, "MapEnemyList", wave.MapEnemyList.Count == MapWave.GroupCount,
            $"must hold exactly {MapWave.GroupCount} groups, found {wave.MapEnemyList.Count}");
        return wave;
    }

    /// <summary>The records of a list field, each read as its own entry labelled "group #2", "prize #0" ...</summary>
    private static List<T> Nested<T>(ContentEntry e, string field, string label, Func<ContentEntry, T> read)
    {
        var items = new List<T>();
        // The count is taken before the item is added, so numbering starts at 0. The first prize
        // of a pool "Low" at index 1 is labelled "'Low' (#1) prize #0".
        foreach (var item in e.Array(field)) items.Add(read(new ContentEntry(e.File, $"{e.Label} {label} #{items.Count}", item)));
        return items;
    }

    private static MapEnemy Group(ContentEntry e)
    {
        var group = new MapEnemy
        {
            level = e.Int("level"),
            rewardCoin = e.Int("rewardCoin"),
            mul = e.Float("mul", 1f),
            count = e.Int("count"),
            isBoss = e.Bool("isBoss"),
        };
        // The entry checks only that the field is a list, so each item's kind is tested here. A
        // kind may be listed more than once, and the order is kept.
        foreach (var kind in e.Array("monsterList"))
        {
            if (kind.ValueKind != System.Text.Json.JsonValueKind.String) throw e.Error("monsterList", "expected monster names, found " + kind.GetRawText());
            group.monsterList.Add(e.ParseEnum<MonsterName>("monsterList", kind.GetString()!));
        }
        e.Finish();
        Require(e, "monsterList", group.monsterList.Count > 0, "must name at least one monster");
        Require(e, "count", group.count > 0, "must be more than 0, or the level can never be won");
        Require(e, "level", group.level is >= 1 and <= GrowthLevels, $"must be from 1 to {GrowthLevels}");
        Require(e, "rewardCoin", group.rewardCoin >= 0, "must not be negative");
        return group;
    }

    public static GachaPool Pool(ContentEntry e)
    {
        var pool = new GachaPool { name = e.Name() };
        pool.PrizeList.AddRange(Nested(e, "PrizeList", "prize", Prize));
        e.Finish();
        // The weights are summed as long, because a sum in int would throw an overflow exception
        // instead of a content error. Two weights of 1500000000 give 3000000000, which the upper
        // limit then refuses with a clear message.
        long total = pool.PrizeList.Sum(p => (long)p.probability);
        // This also refuses an empty list, whose sum is 0.
        Require(e, "PrizeList", total > 0, "the weights must add up to more than 0");
        Require(e, "PrizeList", total <= int.MaxValue, $"the weights must add up to at most {int.MaxValue}, found {total}");
        return pool;
    }

    private static Prize Prize(ContentEntry e)
    {
        var prize = new Prize { cardType = e.Enum<CardType>("cardType"), probability = e.Int("probability") };
        e.Finish();
        // Zero is allowed for a single prize as long as the pool's total stays above 0. Negative
        // weights are stopped here, before they could lower that total unnoticed.
        Require(e, "probability", prize.probability >= 0, "must not be negative");
        return prize;
    }

    public static TaskData Task(ContentEntry e)
    {
        // Progress and Status are not read, so a task starts at 0 and Uncompleted, and a file that
        // lists either field is refused by Finish.
        var task = new TaskData { name = e.Name(), MaxProgress = e.Int("MaxProgress"), RewardCount = e.Int("RewardCount") };
        e.Finish();
        // Called only for its error. Together with the loader's checks for duplicate and missing
        // names, it leaves exactly one record per task kind.
        e.ParseEnum<TaskType>("name", task.name);
        Require(e, "MaxProgress", task.MaxProgress > 0, "must be more than 0");
        Require(e, "RewardCount", task.RewardCount >= 0, "must not be negative");
        return task;
    }

    /// <summary>
    /// Callers work out both the condition and the message before the call, so neither may fail on
    /// a bad record.
    /// </summary>
    private static void Require(ContentEntry e, string field, bool condition, string problem)
    {
        if (!condition) throw e.Error(field, problem);
    }
}

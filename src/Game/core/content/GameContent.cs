namespace Gridwarden.Core;

/// <summary>The authored records of one load, checked and bound to a scene's templates.</summary>
public sealed class GameContent
{
    private readonly EnemyData?[] monstersByKind = new EnemyData?[Enum.GetValues<MonsterName>().Length];
    private readonly Dictionary<MapType, List<MapWave>> waves;
    private readonly Dictionary<string, GachaPool> pools;
    private readonly TaskData[] tasks;

    public GameContent(Dictionary<string, HeroData> heroes, Dictionary<string, EnemyData> monsters,
        Dictionary<MapType, List<MapWave>> waves, Dictionary<string, GachaPool> pools, TaskData[] tasks)
    {
        Heroes = heroes;
        Monsters = monsters;
        this.waves = waves;
        this.pools = pools;
        this.tasks = tasks;
        foreach (var monster in monsters.Values) monstersByKind[(int)Enum.Parse<MonsterName>(monster.name)] = monster;
    }

    public const string GuidePoolName = "Guide";

    /// <summary>Hero records by name (class followed by step).</summary>
    public IReadOnlyDictionary<string, HeroData> Heroes { get; }

    /// <summary>Monster records by kind name.</summary>
    public IReadOnlyDictionary<string, EnemyData> Monsters { get; }

    public HeroData Hero(HeroType type, int rare) => Heroes[HeroData.RecordName(type, rare)];

    /// <summary>The record of a monster kind, or null for a kind that has none.</summary>
    public EnemyData? Monster(MonsterName kind) => monstersByKind[(int)kind];

    /// <summary>The map's wave blocks; block b serves levels 10b to 10b + 9.</summary>
    public List<MapWave> Waves(MapType map) => waves[map];

    /// <summary>The pool of a paid draw tier (Low, Mid, High).</summary>
    public GachaPool Pool(GachaType tier) => pools[tier.ToString()];

    /// <summary>The pool of the player's first low draws.</summary>
    public GachaPool GuidePool => pools[GuidePoolName];

    /// <summary>The task record of a kind; fresh for every load, as tasks change in play.</summary>
    public TaskData Task(TaskType type) => tasks[(int)type];
}

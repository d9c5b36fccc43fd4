using Engine;

namespace Gridwarden.Battle;

/// <summary>The scene's monster records by name: spawns a kind from its pool and removes every monster in play.</summary>
public sealed class EnemyManager : Singleton<EnemyManager>
{
    // Kind names by value (the kinds run 0 to 43 without gaps), so spawning and voices format nothing.
    private static readonly string[] kindNames = Enum.GetNames<MonsterName>();

    public List<EnemyData> enemyList = new();
    public Dictionary<string, EnemyData> enemyDictionary = new();

    public static string KindName(MonsterName kind) => kindNames[(int)kind];

    protected override void Awake() => Init();

    public void Init()
    {
        enemyDictionary = new Dictionary<string, EnemyData>();
        foreach (var record in enemyList) enemyDictionary.Add(record.name, record);
    }

    public ObjectTemplate? GetEnemyObj(MonsterName monster) =>
        enemyDictionary.TryGetValue(KindName(monster), out var record) ? record.EnemyTemplate : null;

    public void SpawnEnemyByName(MonsterName monster)
    {
        var template = GetEnemyObj(monster);
        if (template == null)
        {
            Log.Error("EnemyManager: no monster record for " + KindName(monster));
            return;
        }
        PoolManager.GetPreparedObjectHide(template)?.GetComponent<Enemy>()?.UpdateInfo();
    }

    public void HideAllEnemy()
    {
        foreach (var obj in GameObject.FindGameObjectsWithTag(Enemy.EnemyTag)) obj.GetComponent<Enemy>()?.Recovery();
    }
}

using Engine;

namespace Gridwarden.Battle;

/// <summary>
/// The map's level counter and the current level: picks its monster group from the wave tables,
/// spawns it, counts the kills, pays each one and moves on after a won level, without end.
/// </summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const float FirstSpawnDelay = 3.5f;
    public const float SpawnInterval = 1f;
    public const int BossLevelEvery = 5;
    /// <summary>Past its tables a map draws from the second-to-last wave, never its group 9.</summary>
    public const int RandomGroupCount = 9;
    public const int FirstVoiceHits = 10;
    public const int MinVoiceHits = 20;
    public const int MaxVoiceHits = 39;
    public const int GuideEnemyCount = 2;

    public List<MapWave> mapWaveList = new();
    public MapWave? randomMap;
    public MapEnemy? nowMapEnemy;
    public int nowMapLevel;
    public int maxMapLevel;
    public LevelBegin? levelBegin;
    public List<Sprite?> levelBgSprites = new();
    public int spawnEnemyCount;
    public int nowEnemyCount;
    public int damageSoundCount;
    public int targetSoundCount = FirstVoiceHits;
    /// <summary>The boss group's monsters on the road now, for the boss bar.</summary>
    public readonly List<Enemy> bossesInPlay = new();

    private Action spawn = null!;

    /// <summary>The saved counter of this battle scene.</summary>
    public static string MapLevelKey => SaveKeys.Scene(Runtime.Current.Scenes.ActiveName, Dictionary.MapLevel);

    protected override void Awake()
    {
        spawn = SpawnEnemy;
        Init();
    }

    protected override void Start() => LoadMap();

    public void Init()
    {
        nowMapLevel = SavedInt.Get(MapLevelKey, 0, 0);
        InitNowWave();
    }

    public void InitNowWave()
    {
        int waves = mapWaveList.Count;
        bool pastTables = nowMapLevel / MapWave.GroupCount >= waves || nowMapLevel > maxMapLevel;
        var groups = mapWaveList[pastTables ? waves - 2 : nowMapLevel / MapWave.GroupCount].MapEnemyList;
        nowMapEnemy = groups[pastTables ? RandomSource.Range(0, RandomGroupCount) : nowMapLevel % MapWave.GroupCount];
        spawnEnemyCount = nowEnemyCount = nowMapEnemy.count;
    }

    public void LoadMap()
    {
        if (!GameManager.isCompletedGuide)
        {
            UIMrg.Instance.guidePanel.Active();
            return;
        }
        LevelReport.InScene?.Begin();
        levelBegin?.Begin(nowMapLevel);
        if (IsBossLevel(nowMapLevel))
        {
            BackManager.Instance.PlaySound("Warning", 1f);
            UIMrg.Instance.mainPanel.ShowWarning();
        }
        BeginSpawn();
    }

    /// <summary>Levels 5, 10, 15 ... carry the boss warning; level 0 does not.</summary>
    public static bool IsBossLevel(int level) => level >= BossLevelEvery && level % BossLevelEvery == 0;

    public void LoadGuideLevel()
    {
        nowMapEnemy = mapWaveList[0].MapEnemyList[0];
        spawnEnemyCount = 1;
        // One more than spawned: the tutorial, not this kill, ends its level.
        nowEnemyCount = GuideEnemyCount;
        BeginSpawn();
    }

    public void ReduceEnemyCount()
    {
        if (nowEnemyCount <= 0) return;
        EnemyDropCoin();
        LevelReport.Kill();
        nowEnemyCount--;
        if (nowEnemyCount <= 0) UIMrg.Instance.successPanel.Active();
    }

    /// <summary>One line in the log for each level played to its end, so a long run shows what it fought.</summary>
    public void LogEnd(string result) =>
        Log.Info(FormattableString.Invariant($"Level {nowMapLevel} {result}: {LevelReport.InScene?.kills ?? 0} kills."));

    public void LoadLevel()
    {
        UIMrg.Instance.mainPanel.NextLevelAni();
        InitNowWave();
        LoadMap();
        GridManager.Instance.UpdateHeroRange();
    }

    public void NextLevel()
    {
        if (nowMapLevel == maxMapLevel) UIMrg.Instance.clearMapPanel.Active();
        if (nowMapLevel <= maxMapLevel)
        {
            nowMapLevel++;
            Prefs.SetInt(MapLevelKey, nowMapLevel);
        }
        LoadLevel();
    }

    /// <summary>A running spawn keeps its phase.</summary>
    public void BeginSpawn()
    {
        if (!IsInvoking(spawn)) InvokeRepeating(spawn, FirstSpawnDelay, SpawnInterval);
    }

    public void StopSpawn()
    {
        if (IsInvoking(spawn)) CancelInvoke(spawn);
    }

    public void SpawnEnemy()
    {
        if (nowMapEnemy == null || spawnEnemyCount <= 0)
        {
            StopSpawn();
            return;
        }
        var kinds = nowMapEnemy.monsterList;
        EnemyManager.Instance.SpawnEnemyByName(kinds[RandomSource.Range(0, kinds.Count)]);
        spawnEnemyCount--;
    }

    public void EnemyDropCoin() => GameManager.CoinCount(nowMapEnemy!.isBoss ? nowMapEnemy.rewardCoin : CoinsPerKill(nowMapLevel), 1);

    /// <summary>Coins for an ordinary kill, rising with the map level.</summary>
    public static int CoinsPerKill(int level) => level switch
    {
        < 15 => 5,
        < 30 => 10,
        < 50 => 15,
        < 80 => 20,
        _ => 25,
    };

    public void DamageByCount()
    {
        if (++damageSoundCount < targetSoundCount) return;
        var kinds = nowMapEnemy!.monsterList;
        BackManager.Instance.PlaySound(EnemyManager.KindName(kinds[RandomSource.Range(0, kinds.Count)]), 1f);
        damageSoundCount = 0;
        targetSoundCount = RandomSource.Range(MinVoiceHits, MaxVoiceHits + 1);
    }
}

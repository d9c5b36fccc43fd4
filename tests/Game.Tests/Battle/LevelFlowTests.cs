/*
 * Checks how LevelManager picks the group of a level, pays for kills, announces a level and moves
 * on to the next. Tests write directly to the fields of the live singleton, call one step such as
 * InitNowWave, ReduceEnemyCount or NextLevel, then read counters, coins, panels and saved values.
 * Levels count from zero, with ten groups to a wave.
 */
using Engine;

namespace Gridwarden.Tests.Battle;

[Collection("Engine")]
public sealed class LevelFlowTests
{
    /// <summary>
    /// Builds waves whose groups have distinct counts, 10 + w * 10 + g, so wave 3 group 7 has 47
    /// monsters. A counter filled from the wrong group is thereby noticed.
    /// </summary>
    private static List<MapWave> Waves(int count) => Enumerable.Range(0, count).Select(w => new MapWave
    {
        name = "W" + w,
        MapEnemyList = Enumerable.Range(0, MapWave.GroupCount)
            .Select(g => new MapEnemy { monsterList = { MonsterName.Rat }, level = 1, count = 10 + w * 10 + g }).ToList(),
    }).ToList();

    [Theory]
    [InlineData(4, 99, 37, 3, 7)]
    [InlineData(4, 99, 0, 0, 0)]
    [InlineData(4, 99, 39, 3, 9)]
    public void RegularLevelsTakeTheirOwnGroup(int waves, int maxLevel, int level, int wave, int group)
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        flow.mapWaveList = Waves(waves);
        flow.maxMapLevel = maxLevel;
        flow.nowMapLevel = level;
        // Reads the three fields set above, so it has to come after them. Level 37 gives wave 37 /
        // 10 = 3 and group 37 % 10 = 7.
        flow.InitNowWave();
        Assert.Same(flow.mapWaveList[wave].MapEnemyList[group], flow.nowMapEnemy);
        Assert.Equal(flow.nowMapEnemy!.count, flow.spawnEnemyCount);
        Assert.Equal(flow.nowMapEnemy.count, flow.nowEnemyCount);
    }

    [Theory]
    [InlineData(3, 50, 30)]  // past the tables: three waves end at level 29
    [InlineData(4, 20, 21)]  // past the map's last regular level
    [InlineData(4, 99, 100)]
    public void BeyondTheRegularLevelsAGroupFromZeroToEightOfTheSecondToLastWaveIsDrawn(int waves, int maxLevel, int level)
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        flow.mapWaveList = Waves(waves);
        flow.maxMapLevel = maxLevel;
        flow.nowMapLevel = level;
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            flow.InitNowWave();
            // IndexOf returns -1 for a group of any other wave, so the range check proves the wave
            // as well as the group. With three waves the drawn one has index 1.
            int group = flow.mapWaveList[waves - 2].MapEnemyList.IndexOf(flow.nowMapEnemy!);
            Assert.InRange(group, 0, 8);
            seen.Add(group);
        }
        // With 400 draws over nine groups, a reachable group is practically certain to turn up,
        // while the tenth, index 9, must stay out.
        Assert.Equal(9, seen.Count);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: pay changes at levels 15, 30, 50 and 80.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(14, 5)]
    [InlineData(15, 10)]
    [InlineData(29, 10)]
    [InlineData(30, 15)]
    [InlineData(49, 15)]
    [InlineData(50, 20)]
    [InlineData(79, 20)]
    [InlineData(80, 25)]
    [InlineData(150, 25)]
    public void OrdinaryKillsPayByTheLevelLadder(int level, int coins)
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        flow.nowMapLevel = level;
        // The reward of 999 would stand out if an ordinary kill paid it. Three monsters are left
        // so that this kill does not also win the level.
        flow.nowMapEnemy = new MapEnemy { monsterList = { MonsterName.Rat }, level = 1, count = 3, rewardCoin = 999 };
        flow.nowEnemyCount = 3;
        int before = GameManager.totalCoin;
        flow.ReduceEnemyCount();
        Assert.Equal(before + coins, GameManager.totalCoin);
        Assert.Equal(2, flow.nowEnemyCount);
    }

    [Fact]
    public void BossKillsPayTheGroupsReward()
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        // The map level is still 0, where the ladder would pay 5, so 58 can only come from the
        // group's reward.
        flow.nowMapEnemy = new MapEnemy { monsterList = { MonsterName.RoyalBoar }, level = 6, count = 2, rewardCoin = 58, isBoss = true };
        flow.nowEnemyCount = 2;
        int before = GameManager.totalCoin;
        flow.ReduceEnemyCount();
        Assert.Equal(before + 58, GameManager.totalCoin);
    }

    [Fact]
    public void AKillWhenNoneAreLeftPaysNothingAndOpensNothing()
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        flow.nowEnemyCount = 0;
        int before = GameManager.totalCoin;
        // At zero the call must change nothing; the count does not go negative and the level is
        // not won again.
        flow.ReduceEnemyCount();
        Assert.Equal(before, GameManager.totalCoin);
        Assert.Equal(0, flow.nowEnemyCount);
        Assert.False(UIMrg.Instance.successPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheLastKillOpensTheSuccessPanel()
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        flow.nowEnemyCount = 1;
        flow.ReduceEnemyCount();
        Assert.True(UIMrg.Instance.successPanel.GameObject.ActiveSelf);
        Assert.Equal(1, host.Played("Success"));
    }

    /// <summary>
    /// Level 0 is divisible by five but gives no warning. Level 100, one past the last regular
    /// level, is shown as "X" and still warns.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(4, false, "4")]
    [InlineData(5, true, "5")]
    [InlineData(10, true, "10")]
    [InlineData(100, true, "X")]
    public void TheBannerNamesTheLevelAndEveryFifthLevelWarnsOfTheBoss(int level, bool warning, string shown)
    {
        using var host = BattleHost.Start(mapLevel: level);
        host.Step();
        Assert.Equal(warning ? 1 : 0, host.Played("Warning"));
        Assert.Equal(shown, LevelManager.Instance.levelBegin!.valueText.Value);
    }

    [Fact]
    public void WinningTheLastRegularLevelClearsTheMapAndTheCounterStopsOnePast()
    {
        using var host = BattleHost.Start(mapLevel: 99);
        var flow = LevelManager.Instance;
        flow.NextLevel();
        Assert.True(UIMrg.Instance.clearMapPanel.GameObject.ActiveSelf);
        Assert.Equal(100, flow.nowMapLevel);
        UIMrg.Instance.clearMapPanel.UnActive();
        // Waits until the panel has finished closing. If it were still active, the check below
        // could not tell whether the second NextLevel had opened it again.
        host.StepSeconds(UIClearMapPanel.CloseSeconds + 0.1f);
        flow.NextLevel();
        Assert.False(UIMrg.Instance.clearMapPanel.GameObject.ActiveSelf);
        Assert.Equal(100, flow.nowMapLevel);
        Assert.Equal(100, host.Prefs.GetInt("Map1MapLevel"));
    }

    [Fact]
    public void TheTutorialLevelSpawnsOneMonsterWhoseKillDoesNotWin()
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        host.Step();
        // Ends the regular spawning that the scene began, so that the monster counted below
        // belongs to the tutorial level.
        flow.StopSpawn();
        flow.LoadGuideLevel();
        // Regular spawning would have produced three monsters in six seconds, at about 3.5, 4.5
        // and 5.5.
        host.StepSeconds(6f);
        Assert.Single(host.Monsters());
        host.KillAll();
        host.StepSeconds(1f);
        // The kill leaves the count at 1, so the level is never won, advanced or saved.
        Assert.Equal(1, flow.nowEnemyCount);
        Assert.False(UIMrg.Instance.successPanel.GameObject.ActiveSelf);
        Assert.Equal(0, flow.nowMapLevel);
        Assert.False(host.Prefs.HasKey("Map1MapLevel"));
    }

    [Fact]
    public void MonsterVoicesComeOnTheTenthHitThenEveryTwentyToThirtyNine()
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        // DamageByCount counts calls and needs no monster on the field. The tenth call plays the
        // voice and draws the next target.
        for (int i = 0; i < 9; i++) flow.DamageByCount();
        Assert.Equal(0, host.Played("Rat"));
        flow.DamageByCount();
        Assert.Equal(1, host.Played("Rat"));
        Assert.InRange(flow.targetSoundCount, 20, 39);
    }
}

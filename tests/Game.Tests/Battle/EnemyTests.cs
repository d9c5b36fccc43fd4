/*
 * Follows monsters of the real battle scene from spawn to death, escape or loss of the level. Most
 * tests start a host, wait in FirstMonster for a spawn, then hit the monster or move it along its
 * path and step time. Results are read from the monster, from LevelManager and TaskManager, and
 * from the count of played sounds, which shows whether something happened once or twice.
 */
using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Battle;

/// <summary>
/// The managers, the clock and the game mode are static, so these tests must not run beside others
/// that use the engine.
/// </summary>
[Collection("Engine")]
public sealed class EnemyTests
{
    /// <summary>
    /// Monsters spawn some time after the scene loads, so this steps up to five seconds and fails
    /// the test if none appears.
    /// </summary>
    private static Enemy FirstMonster(HeadlessHost host)
    {
        Assert.True(host.StepUntil(() => host.Monsters().Count > 0, 5f));
        return host.Monsters()[0];
    }

    [Fact]
    public void ASpawnedMonsterHasTheHitPointsOfItsGroupLevel()
    {
        using var host = BattleHost.Start(mapLevel: 11);
        var enemy = FirstMonster(host);
        var group = LevelManager.Instance.nowMapEnemy!;
        // The expected value comes from the group's own level and the monster's base and maximum
        // data, so balance changes do not break the test.
        Assert.Equal(GrowParameter.HitPoints(enemy.enemyData!.HP, enemy.enemyData.MaxHP, group.level), enemy.maxHP);
        Assert.Equal(enemy.maxHP, enemy.nowHP);
        Assert.Equal(group.isBoss, enemy.isBoss);
    }

    [Fact]
    public void SlowsDoNotStackTheStrongestFactorAndLongestTimeWin()
    {
        using var host = BattleHost.Start();
        var moving = FirstMonster(host).moving!;
        moving.SetSlowed(0.5f, 6f);
        moving.SetSlowed(0.8f, 10f);
        // The lower factor is the stronger slow, so 0.5 beats 0.8, while the time comes from the
        // other call: 10 seconds beats 6.
        Assert.Equal(0.5f, moving.slowed);
        Assert.Equal(10f, moving.debuffTime);
        var before = moving.Transform.Position;
        host.StepSeconds(1f);
        // A straight-line distance equals the distance walked only if the monster turns no corner
        // in this second.
        Assert.Equal(moving.speed * 0.5f, Vector3.Distance(before, moving.Transform.Position), 1);
        host.StepSeconds(9f);
        // Ten seconds have been stepped in all, and the slow must still hold; half a second later
        // it must be gone.
        Assert.Equal(0.5f, moving.slowed);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, moving.slowed);
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 150)]
    public void TheFireRainTakesLessFromABoss(bool boss, int damage)
    {
        using var host = BattleHost.Start();
        var enemy = FirstMonster(host);
        enemy.isBoss = boss;
        // With 1000 points neither hit kills, so the full damage stays visible in nowHP.
        enemy.maxHP = enemy.nowHP = 1000;
        enemy.FireBallHurt();
        Assert.Equal(1000 - damage, enemy.nowHP);
    }

    [Fact]
    public void AHitOfTheRemainingPointsKillsOnceAndLaterHitsPayNothing()
    {
        using var host = BattleHost.Start();
        var enemy = FirstMonster(host);
        var flow = LevelManager.Instance;
        // Taken before the hit, so that the checks below measure only the change caused by this
        // one death.
        int left = flow.nowEnemyCount;
        int coins = GameManager.totalCoin;
        enemy.Hurt(enemy.nowHP, BulletType.Ranged);
        Assert.True(enemy.isDeath);
        Assert.Equal(0f, enemy.bloodSlider!.Value);
        enemy.FireBallHurt();
        Assert.Equal(left - 1, flow.nowEnemyCount);
        Assert.Equal(coins + 5, GameManager.totalCoin);
        // The second hit still shows its number, although it pays no coins and leaves the enemy
        // count alone.
        Assert.Equal(2, host.FindAll<DamageTween>().Count);
        // A dead monster stays active for a moment; by 0.85 seconds it must have left play and
        // counted once for the task.
        host.StepSeconds(0.85f);
        Assert.False(enemy.GameObject.ActiveSelf);
        Assert.Equal(1, TaskManager.Instance.taskList[(int)TaskType.EnemyTask].taskData.Progress);
    }

    [Fact]
    public void AMonsterRemovedByALostLevelWhileDyingIsRemovedOnlyOnce()
    {
        using var host = BattleHost.Start();
        var enemy = FirstMonster(host);
        enemy.Hurt(enemy.nowHP, BulletType.Melee);
        // The monster is dying here and its own delayed removal is still to come, so two removals
        // compete for one object.
        EnemyManager.Instance.HideAllEnemy();
        // The next spawn of the same kind reuses the removed monster from its pool.
        Assert.True(host.StepUntil(() => enemy.GameObject.ActiveSelf, 3f));
        // One second outlasts the delay of a dying monster. A removal left over from the first
        // life would hide the reused monster or raise the task progress to 2.
        host.StepSeconds(1f);
        Assert.True(enemy.GameObject.ActiveSelf);
        Assert.False(enemy.isDeath);
        Assert.Equal(1, TaskManager.Instance.taskList[(int)TaskType.EnemyTask].taskData.Progress);
    }

    [Fact]
    public void MonstersThatReachTheEndLoseTheLevelAndOpenTheFailPanelOnce()
    {
        using var host = BattleHost.Start();
        var fail = UIMrg.Instance.failPanel;
        // The test places no heroes and deals no hits, so the monsters walk the whole path.
        Assert.True(host.StepUntil(() => fail.GameObject.ActiveSelf, 40f));
        Assert.Empty(host.Monsters());
        // The extra time would reveal a second opening, which the sound count below would show as
        // 2.
        host.StepSeconds(20f);
        Assert.Equal(1, host.Played("Fail"));
        Assert.Equal(0, LevelManager.Instance.nowMapLevel);
        // Nothing was killed by a hit, yet the progress equals the group's count, so monsters
        // removed by reaching the end or by the loss count too.
        Assert.Equal(LevelManager.Instance.nowMapEnemy!.count, TaskManager.Instance.taskList[(int)TaskType.EnemyTask].taskData.Progress);
    }

    [Fact]
    public void TwoMonstersAtTheEndInOneFrameOpenTheFailPanelOnce()
    {
        using var host = BattleHost.Start();
        var first = FirstMonster(host);
        // Gives the next monster of the group time to spawn.
        host.StepSeconds(1.1f);
        var second = host.Monsters().First(m => m != first);
        // Both monsters get the last way point as their target and are then placed right on it, so
        // both arrive within the next step.
        foreach (var m in new[] { first.moving!, second.moving! }) m.index = m.positions.Length - 1;
        second.Transform.Position = second.moving!.positions[^1].Position;
        first.Transform.Position = first.moving!.positions[^1].Position;
        host.Step();
        Assert.True(UIMrg.Instance.failPanel.GameObject.ActiveSelf);
        Assert.Equal(1, host.Played("Fail"));
    }

    [Fact]
    public void InLoopModeAMonsterTurnsBackToTheSecondWayPoint()
    {
        using var host = BattleHost.Start();
        var moving = FirstMonster(host).moving!;
        GameManager.GameMode = GameMode.Loop;
        moving.index = moving.positions.Length - 1;
        moving.Transform.Position = moving.positions[^1].Position;
        host.Step();
        // Index 1 is the second way point; the walk does not return to the first.
        Assert.Equal(1, moving.index);
        Assert.False(UIMrg.Instance.failPanel.GameObject.ActiveSelf);
        // The mode is static and outlives the host, so it is put back for the tests that follow.
        GameManager.GameMode = GameMode.Normal;
    }

    [Fact]
    public void WalkingTowardAWayPointMarkedRightMirrorsTheMonster()
    {
        using var host = BattleHost.Start();
        var moving = FirstMonster(host).moving!;
        // FindIndex gives -1 when nothing matches, so the map needs at least one way point of each
        // sort.
        int right = Array.FindIndex(moving.positions, p => p.GameObject.Name.Contains("Right"));
        int plain = Array.FindIndex(moving.positions, p => !p.GameObject.Name.Contains("Right"));
        moving.DirEction(right);
        Assert.Equal(-moving.size, moving.Transform.LocalScale.X);
        moving.DirEction(plain);
        Assert.Equal(moving.size, moving.Transform.LocalScale.X);
    }

    [Fact]
    public void TheFirstLevelOfMapOnePlaysToTheEndAndTheNextLevelIsSaved()
    {
        using var host = BattleHost.Start();
        var flow = LevelManager.Instance;
        int count = flow.nowMapEnemy!.count;
        int killed = 0;
        // The time limit makes a missing spawn end in a failed count instead of an endless loop.
        while (killed < count && Time.time < 30f)
        {
            host.Step();
            // A killed monster can stay in the list while it dies, so the isDeath check keeps it
            // from being counted twice.
            foreach (var enemy in host.Monsters())
                if (!enemy.isDeath) { enemy.Hurt(enemy.nowHP, BulletType.Melee); killed++; }
        }
        Assert.Equal(count, killed);
        Assert.True(UIMrg.Instance.successPanel.GameObject.ActiveSelf);
        Assert.False(UIMrg.Instance.failPanel.GameObject.ActiveSelf);
        // The success panel opens first and the level number moves on a little later, hence the
        // wait.
        Assert.True(host.StepUntil(() => flow.nowMapLevel == 1, 3f));
        Assert.Equal(1, host.Prefs.GetInt("Map1MapLevel"));
        // Levels count from zero, so level 1 is the second entry of the first map's list.
        Assert.Same(flow.mapWaveList[0].MapEnemyList[1], flow.nowMapEnemy);
        Assert.Equal("1", flow.levelBegin!.valueText.Value);
        Assert.True(host.StepUntil(() => host.Monsters().Count > 0, 4f));
    }
}

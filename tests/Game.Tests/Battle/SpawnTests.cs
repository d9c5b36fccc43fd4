/*
 * Checks the timing of regular spawning: its first delay, its one second rhythm, its behaviour
 * under pause and a repeated start.
 */
using Engine;

namespace Gridwarden.Tests.Battle;

[Collection("Engine")]
public sealed class SpawnTests
{
    [Fact]
    public void FirstMonsterComesAfterThreeAndAHalfSecondsThenOneEverySecond()
    {
        using var host = BattleHost.Start();
        var level = LevelManager.Instance;
        int count = level.nowMapEnemy!.count;
        float start = Time.time;
        var spawnTimes = new List<float>();
        int last = level.spawnEnemyCount;
        // The last spawn is due at count + 2.5 seconds, so the limit leaves 2.5 spare.
        while (spawnTimes.Count < count && Time.time - start < count + 5)
        {
            host.Step();
            if (level.spawnEnemyCount != last) spawnTimes.Add(Time.time - start);
            last = level.spawnEnemyCount;
        }
        Assert.Equal(count, spawnTimes.Count);
        for (int i = 0; i < count; i++) Assert.InRange(spawnTimes[i], 3.5f + i - 0.02f, 3.5f + i + 0.02f);
        Assert.Equal(count, host.Monsters().Count);
        // Passes the tick after the last spawn, by which the repetition must have ended.
        host.StepSeconds(1.1f);
        Assert.False(level.IsInvoking(level.SpawnEnemy));
    }

    [Fact]
    public void NothingSpawnsWhilePausedAndTheCadenceResumesAfter()
    {
        using var host = BattleHost.Start();
        var level = LevelManager.Instance;
        host.StepSeconds(3f);
        // Pausing at 3 seconds leaves half a second of the first delay, so 0.6 seconds after
        // resuming are enough for one monster.
        Time.timeScale = 0f;
        host.StepSeconds(5f);
        Assert.Equal(level.nowMapEnemy!.count, level.spawnEnemyCount);
        Assert.Empty(host.Monsters());
        Time.timeScale = 1f;
        host.StepSeconds(0.6f);
        Assert.Single(host.Monsters());
    }

    [Fact]
    public void BeginningTwiceKeepsOneRepetition()
    {
        using var host = BattleHost.Start();
        var level = LevelManager.Instance;
        host.StepSeconds(1f);
        level.BeginSpawn();
        host.StepSeconds(3f);
        // One monster at 4 seconds and two at 5 fit the first schedule of 3.5 and 4.5; a second
        // repetition would add more.
        Assert.Single(host.Monsters());
        host.StepSeconds(1f);
        Assert.Equal(2, host.Monsters().Count);
    }
}

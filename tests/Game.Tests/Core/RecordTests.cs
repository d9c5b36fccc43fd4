/*
 * Guards the defaults, names, numbers and JSON form of the plain data records. Much of this
 * outlives a single run, because saved values are found again by these names and numbers, so a
 * changed expectation here can mean that old saves are no longer understood.
 */
namespace Gridwarden.Tests.Core;

public class RecordTests
{
    [Fact]
    public void ANewGroupHasMultiplierOneAndNothingElse()
    {
        var group = new MapEnemy();
        Assert.Equal(1f, group.mul);
        Assert.Equal((0, 0, 0, false), (group.level, group.rewardCoin, group.count, group.isBoss));
        Assert.Empty(group.monsterList);
    }

    /// <summary>
    /// The step is simply appended without a range check, as 12 shows.
    /// </summary>
    [Theory]
    [InlineData(HeroType.DarkWarrior, 0, "DarkWarrior0")]
    [InlineData(HeroType.Knight, 2, "Knight2")]
    [InlineData(HeroType.BlackMage, 5, "BlackMage5")]
    [InlineData(HeroType.Saber, 12, "Saber12")]
    public void HeroRecordNamesJoinClassAndStep(HeroType type, int rare, string name) =>
        Assert.Equal(name, HeroData.RecordName(type, rare));

    /// <summary>
    /// Card names form part of preference keys, such as Map1Upgrade, so renaming a member would
    /// orphan its stored count.
    /// </summary>
    [Fact]
    public void EnumerationsKeepTheirSavedNamesAndValues()
    {
        Assert.Equal(9, (int)MonsterState.Death);
        Assert.Equal(44, Enum.GetValues<MonsterName>().Length);
        // With 44 members and the last one at 43, the numbering starts at 0 and leaves no gap.
        Assert.Equal((MonsterName)43, MonsterName.BugQueen);
        Assert.Equal("PossessedBlackBoar", ((MonsterName)3).ToString());
        Assert.Equal("ButcherGradeA", ((MonsterName)10).ToString());
        Assert.Equal("ChineseTraditional", ((LanguageType)2).ToString());
        Assert.Equal(13, (int)CardType.RandomHero);
        Assert.Equal(10, (int)TipType.MapLock);
    }

    [Fact]
    public void TaskJsonIsCompactWithFieldsInOrder()
    {
        var task = new TaskData { name = "BossTask", Progress = 10, MaxProgress = 10, RewardCount = 200, Status = TaskStatus.Received };
        // The name is set but not written, and the status is stored as a number.
        Assert.Equal("{\"Progress\":10,\"MaxProgress\":10,\"RewardCount\":200,\"Status\":2}", TaskJson.Write(task));
    }

    /// <summary>
    /// Fields that are absent, of the wrong type or out of range keep their old value, and the read
    /// still succeeds. Text that is cut off or not an object returns false and changes nothing, so
    /// even the 7 in the fourth case is not taken over.
    /// </summary>
    [Theory]
    [InlineData("{\"Status\":1}", true, 3, TaskStatus.Completed)]
    [InlineData("{\"Progress\":7,\"Status\":2}", true, 7, TaskStatus.Received)]
    [InlineData("{\"Progress\":\"x\",\"Status\":9}", true, 3, TaskStatus.Uncompleted)]
    [InlineData("{\"Progress\":7", false, 3, TaskStatus.Uncompleted)]
    [InlineData("[1,2]", false, 3, TaskStatus.Uncompleted)]
    public void ReadingTaskJsonOverwritesOnlyWhatItHolds(string json, bool ok, int progress, TaskStatus status)
    {
        var task = new TaskData { Progress = 3, MaxProgress = 10, RewardCount = 200 };
        Assert.Equal(ok, TaskJson.Read(json, task));
        Assert.Equal((progress, 10, 200, status), (task.Progress, task.MaxProgress, task.RewardCount, task.Status));
    }
}

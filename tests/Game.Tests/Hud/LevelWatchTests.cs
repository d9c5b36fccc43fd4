/*
 * Battles are run in a headless host and the texts, bar and banner above the field are compared
 * with the level's own data. The tests change the game through spawns, kills, damage or a new
 * language, step a frame so the display can catch up, then read the widgets by their scene path.
 * One test plays no battle out: it checks the loaded waves against the translation tables.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Hud;

/// <summary>The monsters-left pill and the boss bar, in the real battle scene.</summary>
[Collection("Engine")]
public sealed class LevelWatchTests
{
    private const string Watch = "Canvas/MainPanel/LevelRow/LevelWatch";

    /// <summary>
    /// The path is looked up again at each read, so the scene must be loaded first and the value is
    /// the current one.
    /// </summary>
    private static string Left => GameObject.Find(Watch + "/MonstersLeft/Count")!.GetComponent<Text>()!.Value;
    private static BossBar Bar => GameObject.Find(Watch)!.GetComponent<BossBar>()!;

    [Fact]
    public void ThePillCountsDownEveryKillOfTheLevel()
    {
        using var host = HudHost.Battle();
        host.Step();
        int count = LevelManager.Instance.nowMapEnemy!.count;
        Assert.Equal(count.ToString(), Left);
        // This wait must cover two spawns: the first after FirstSpawnDelay and the second within
        // the next 1.1 s. Killing both takes the pill from count to count - 2, so a change of the
        // spawn interval can break the test.
        host.StepSeconds(LevelManager.FirstSpawnDelay + 1.1f);
        host.KillAll();
        host.Step();
        Assert.Equal((count - 2).ToString(), Left);
        Assert.False(Bar.body.ActiveSelf, "no boss bar on an ordinary level");
    }

    [Fact]
    public void TheBossBarTakesTheBadgesPlaceWithTheBossNameAndFollowsItsHitPoints()
    {
        // Level 5 of the first map: one Royal Boar.
        using var host = HudHost.Battle(mapLevel: 5);
        host.Step();
        Assert.False(Bar.body.ActiveSelf, "the bar waits for the boss to come");
        Assert.True(host.StepUntil(() => host.Monsters().Count > 0, 5f));
        host.Step();
        Assert.True(Bar.body.ActiveSelf);
        // The level badges give way while the bar is shown and come back once the boss is dead.
        Assert.False(UIMrg.Instance.mainPanel.levelMenu.GameObject.ActiveSelf);
        var name = GameObject.Find(Watch + "/BossBar/Name")!.GetComponent<Text>()!;
        Assert.Equal("Royal Boar", name.Value);
        var boss = host.Monsters()[0];
        // A quarter of the hit points is taken, so the fill must read 1 - 0.25 = 0.75, compared to
        // two decimals.
        boss.Hurt(boss.maxHP / 4, BulletType.Melee);
        host.Step();
        Assert.Equal(0.75f, Bar.bar.FillAmount, 2);

        // The language changes while the bar is already open, so the name must be refreshed in
        // place and not only when the boss appears.
        host.Runtime.Platform.Localization.SetLanguage("Chinese");
        host.Step();
        Assert.Equal("皇家野猪", name.Value);

        host.KillAll();
        host.Step();
        Assert.False(Bar.body.ActiveSelf);
        Assert.True(UIMrg.Instance.mainPanel.levelMenu.GameObject.ActiveSelf);
    }

    [Fact]
    public void EveryBossOfTheMapsHasItsNameInEveryLanguage()
    {
        using var host = HudHost.Battle();
        var localization = host.Runtime.Platform.Localization;
        var content = ContentLoader.Load(host.Runtime.Platform.Assets);
        // Bosses are gathered from the waves of the two maps named here, and Distinct checks a
        // repeated boss once. A further map has to be added to this array to be covered.
        var bosses = new[] { MapType.Map1, MapType.Map2 }.SelectMany(content.Waves).SelectMany(w => w.MapEnemyList)
            .Where(g => g.isBoss).SelectMany(g => g.monsterList).Distinct().ToList();
        // Without this check an empty list would let the loops below pass without testing a single
        // name.
        Assert.NotEmpty(bosses);
        foreach (var language in localization.Languages)
            foreach (var boss in bosses)
                Assert.True(localization.Has(language, BossBar.NamePrefix + EnemyManager.KindName(boss)), $"{language}: {boss}");
    }

    /// <summary>The banner's word comes before its number in reading order: on the left, or on the right in Arabic.</summary>
    [Theory]
    [InlineData("English", true)]
    [InlineData("Arabic", false)]
    public void TheLevelBannersWordRestsOnTheSideItIsReadFrom(string language, bool wordOnTheLeft)
    {
        using var host = HudHost.Battle();
        host.Runtime.Platform.Localization.SetLanguage(language);
        var banner = UIMrg.Instance.mainPanel.Transform.Parent!.Find("LevelBegin")!.GameObject.GetComponent<LevelBegin>()!;
        banner.Begin(3);
        // The positions are compared after the slide has ended, where the banner's parts rest.
        host.StepSeconds(LevelBegin.SlideSeconds + 0.1f);
        Assert.Equal(wordOnTheLeft, banner.levelText.Transform.LocalPosition.X < banner.valueText.Transform.LocalPosition.X);
    }
}

/*
 * Plays short stretches of a battle and reads the level report from the pause and lost-level
 * panels. Battle() puts two heroes on the grid; the tests then add damage, kills or spending
 * through the game's static managers, open a panel and step the host before reading its texts and
 * bars. The last test starts without heroes and moves on to the next level, to show that the
 * figures begin again at zero.
 */
using Engine;
using Engine.Headless;
using Gridwarden.Tests.Battle;

namespace Gridwarden.Tests.Hud;

/// <summary>The level report on the pause and lost-level panels of the real battle scene.</summary>
[Collection("Engine")]
public sealed class BattleReportTests
{
    /// <summary>
    /// Single throws unless the panel holds exactly one report, so a missing or doubled one fails
    /// here.
    /// </summary>
    private static UIBattleReport ReportOn(Component panel) => panel.GameObject.GetComponentsInChildren<UIBattleReport>().Single();

    /// <summary>
    /// The order of the two calls matters: the first test expects the Archer on land 0 and the
    /// Saber on land 1. Their levels count from zero, so 2 and 4 are shown as "Step 3" and "Step
    /// 5".
    /// </summary>
    private static HeadlessHost Battle()
    {
        var host = HudHost.Battle();
        host.Step();
        HeroManager.Instance.GetHeroRandomLand(HeroType.Archer, 2);
        HeroManager.Instance.GetHeroRandomLand(HeroType.Saber, 4);
        host.Step();
        return host;
    }

    [Fact]
    public void ThePauseShowsABarForEachHeroTallestForTheMostDamageWithItsPictureClassAndStep()
    {
        using var host = Battle();
        var lands = GridManager.Instance.gridLandList;
        // Steps just past the first spawn, so that there is a monster to hurt.
        host.StepSeconds(LevelManager.FirstSpawnDelay + 0.2f);
        var monster = host.Monsters()[0];
        int before = monster.nowHP;
        // Damage is credited to the hero object passed in. The Saber's 30 is the highest and fills
        // its bar; the Archer's 10 fills 10 / 30 of its own. The Saber comes first although its
        // land comes second, which shows that the columns are sorted by damage.
        LevelReport.Hurt(monster, 30, BulletType.Melee, lands[1].hero!.GameObject);
        LevelReport.Hurt(monster, 10, BulletType.Ranged, lands[0].hero!.GameObject);
        // A negative count is spending, and the report shows it as a positive 100.
        GameManager.CoinCountNoAni(-100);
        UIMrg.Instance.mainPanel.OpenPause();
        host.Step();

        var report = ReportOn(UIMrg.Instance.pausePanel);
        Assert.Equal([true, true, false], report.columns.Take(3).Select(c => c.ActiveSelf));
        Assert.Equal((1f, 1f / 3), (report.bars[0].FillAmount, report.bars[1].FillAmount));
        Assert.Equal(["30", "10"], report.values.Take(2).Select(t => t.Value));
        // Each figure stands just above the top of its own bar's fill.
        float Top(int i) => report.bars[i].RectTransform.AnchoredPosition.Y + report.bars[i].RectTransform.SizeDelta.Y * (report.bars[i].FillAmount - 0.5f);
        // Top assumes a bar anchored at its middle: a full bar ends half its height above that
        // point, and one filled to a third ends a sixth of its height below it.
        Assert.All([0, 1], i => Assert.Equal(Top(i) + UIBattleReport.ValueLift, report.values[i].RectTransform.AnchoredPosition.Y, 0.01f));
        Assert.Equal(["hero.Saber", "hero.Archer"], report.classes.Take(2).Select(c => c.Phrase));
        Assert.Equal(["Step 5", "Step 3"], report.steps.Take(2).Select(t => t.Value));
        Assert.Equal("thumb_Saber4", report.pictures[0].Sprite!.Name);
        Assert.Equal("100", report.spent.Value);
        // Hurt takes the health as well as recording the damage: 30 + 10 = 40.
        Assert.Equal(before - 40, monster.nowHP);
        Assert.False(report.noHeroes.ActiveSelf);
    }

    [Fact]
    public void ALostLevelShowsItsKillsAndCoinsBesideTheLevelAndTheBestOne()
    {
        using var host = Battle();
        // Long enough for a second monster to appear, which gives the two kills expected below.
        host.StepSeconds(LevelManager.FirstSpawnDelay + 1.1f);
        host.KillAll();
        host.Step();
        UIMrg.Instance.failPanel.Active();
        host.Step();
        var report = ReportOn(UIMrg.Instance.failPanel);
        Assert.Equal("2", report.kills.Value);
        Assert.Equal(ShortNumbers.Get(2 * LevelManager.CoinsPerKill(0)), report.earned.Value);
        Assert.Equal(("0", "0"), (report.level.Value, report.best.Value));

        host.Runtime.Platform.Localization.SetLanguage("Chinese");
        // The panel is switched off and on because the report's texts are written again when it is
        // shown; the Saber's step then reads in Chinese.
        UIMrg.Instance.failPanel.GameObject.SetActive(false);
        UIMrg.Instance.failPanel.GameObject.SetActive(true);
        Assert.Contains("5 阶", report.steps.Take(2).Select(t => t.Value));
    }

    [Fact]
    public void AnEmptyGridSaysSoAndANewLevelStartsANewReport()
    {
        using var host = HudHost.Battle();
        host.Step();
        // The 100 spent here belongs to the level about to end. Once the next level has begun the
        // report must show 0 again, and the level, counted from zero, must show 1.
        GameManager.CoinCountNoAni(-100);
        UIMrg.Instance.mainPanel.OpenSettle();
        host.StepSeconds(2.5f);
        UIMrg.Instance.mainPanel.OpenPause();
        host.Step();
        var report = ReportOn(UIMrg.Instance.pausePanel);
        Assert.True(report.noHeroes.ActiveSelf);
        Assert.All(report.columns, c => Assert.False(c.ActiveSelf));
        Assert.Equal("0", report.spent.Value);
        Assert.Equal("1", report.level.Value);
    }
}

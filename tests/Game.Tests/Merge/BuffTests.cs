/*
 * Heroes are placed on the grid and the bonus of their group is checked in BuffManager and in the
 * texts shown to the player. Melee heroes raise damage, mages speed and ranged heroes range, each
 * group counted on its own and only on the second of the two maps tested. The last test follows a
 * separate static counter of dark hero attacks from its saved value through two timed saves.
 */
using Engine;
using Gridwarden.Tests.Battle;
using Gridwarden.Tests.Hud;

namespace Gridwarden.Tests.Merge;

[Collection("Engine")]
public sealed class BuffTests
{
    /// <summary>
    /// Two Sabers give nothing and three give +9%, so a group needs three heroes before it counts.
    /// The texts must match to the digit: a change of number type or rounding that moves a figure
    /// by one point breaks a case such as +14% for five Knights.
    /// </summary>
    [Theory]
    [InlineData(HeroType.Saber, 2, "+0%")]
    [InlineData(HeroType.Saber, 3, "+9%")]
    [InlineData(HeroType.Knight, 5, "+14%")]
    [InlineData(HeroType.Berserker, 10, "+29%")]
    [InlineData(HeroType.FireMage, 4, "+8%")]
    [InlineData(HeroType.IceMage, 5, "+9%")]
    [InlineData(HeroType.Warlock, 10, "+19%")]
    [InlineData(HeroType.Archer, 3, "+4%")]
    [InlineData(HeroType.Gunner, 5, "+7%")]
    [InlineData(HeroType.Hunter, 10, "+14%")]
    public void EachGroupShowsItsSinglePrecisionPercentageInTheHudAndTheDetailPanel(HeroType type, int heroes, string expected)
    {
        using var host = BattleHost.Start(MergeHost.Map2);
        host.Step(); // the lands restore the saved grid first
        // The level's banner lies over the buff button while it shows.
        Assert.True(host.StepUntil(() => !UIMrg.Instance.mainPanel.Transform.Parent!.Find("LevelBegin")!.GameObject.ActiveSelf, 8f));
        for (int i = 0; i < heroes; i++) GridManager.Instance.gridLandList[i].GetHero(type + "0");
        host.Step();
        host.Tap("Canvas/MainPanel/SideButtons/BuffButton");
        // The content must have finished opening before its Details button is tapped.
        host.StepSeconds(UIMainPanel.BuffSeconds + 0.1f);
        host.Tap("Canvas/MainPanel/SideButtons/BuffContent/Details");

        // The group follows from the order of HeroType: up to Knight is melee, up to Warlock is
        // mage, the rest is ranged. IceMage lies between the two bounds and gives 1. The text
        // arrays here use the same order, so reordering the enum would send the test to the wrong
        // text.
        var group = type <= HeroType.Knight ? 0 : type <= HeroType.Warlock ? 1 : 2;
        var box = GameObject.Find("Canvas/MainPanel/SideButtons/BuffContent")!.Transform;
        var hudTexts = new[] { "DamageValue", "SpeedValue", "RangeValue" }.Select(n => box.Find(n)!.GameObject.GetComponent<Text>()!.Value).ToArray();
        Assert.Equal(expected, hudTexts[group]);
        Assert.All(hudTexts.Where((_, i) => i != group), t => Assert.Equal("+0%", t));
        var panel = UIMrg.Instance.buffPanel;
        Assert.True(panel.GameObject.ActiveSelf);
        var shown = new[] { panel.damageBuffValueText, panel.speedBuffValueText, panel.rangeBuffValueText }[group];
        var count = new[] { panel.meleeCountText, panel.mageCountText, panel.rangedCountText }[group];
        Assert.Equal(expected, shown.Value);
        Assert.Equal(heroes.ToString(), count.Value);
    }

    [Theory]
    [InlineData(MergeHost.Map1, 0)]
    [InlineData(MergeHost.Map2, 3)]
    public void HeroesOnTheFirstMapAreNeverCounted(int scene, int counted)
    {
        using var host = MergeHost.Start(scene);
        for (int i = 0; i < 3; i++) host.Put(i, "Saber0");
        host.Put(3, "BlackMage0");

        // On the second map the three Sabers count and the BlackMage does not, as it is no melee
        // hero. On the first map the same grid gives 0.
        Assert.Equal(counted, BuffManager.Instance.meleeCount);
        Assert.Equal(counted == 0 ? 0f : counted * BuffManager.MeleeRate, BuffManager.Instance.damageBuffValue);
    }

    [Fact]
    public void AMergeLeavesTheGroupAndASaleLowersIt()
    {
        using var host = MergeHost.Start(MergeHost.Map2);
        var a = host.Put(0, "Archer1");
        host.Put(1, "Archer1");
        var c = host.Put(2, "Gunner0");
        // Two Archers and a Gunner are different types but share the ranged group, so together
        // they reach three.
        Assert.Equal(3 * BuffManager.RangedRate, BuffManager.Instance.rangeBuffValue);

        host.Land(1).MergeOrExchange(a);
        host.Step();
        Assert.Equal(2, BuffManager.Instance.rangedCount);
        // The merge turned two Archers into one hero, so the count fell from 3 to 2 and the whole
        // bonus was lost, not just a third of it.
        Assert.Equal(0f, BuffManager.Instance.rangeBuffValue);

        c.SellHero();
        Assert.Equal(1, BuffManager.Instance.rangedCount);
    }

    [Fact]
    public void TheDarkHeroCounterIsLoadedAtStartAndSavedAfterTenSecondsThenEveryThirty()
    {
        // The value is saved before the scene starts, because the counter is loaded at the start.
        using var host = MergeHost.Start(before: h => h.Prefs.SetInt(Dictionary.DarkHeroAttackCount, 42));
        Assert.Equal(42, BuffManager.darkHeroAttackCount);

        BuffManager.darkHeroAttackCount = 50;
        // The checks at 9.5 s and 10.5 s enclose the first save at 10 s; until then the old 42
        // stays in the preferences.
        host.StepSeconds(9.5f);
        Assert.Equal(42, host.Prefs.GetInt(Dictionary.DarkHeroAttackCount));
        host.StepSeconds(1f);
        Assert.Equal(50, host.Prefs.GetInt(Dictionary.DarkHeroAttackCount));

        BuffManager.darkHeroAttackCount = 60;
        // The total is now 39.5 s, just short of the second save at 10 + 30 = 40 s; the next 1.5 s
        // pass it.
        host.StepSeconds(29f);
        Assert.Equal(50, host.Prefs.GetInt(Dictionary.DarkHeroAttackCount));
        host.StepSeconds(1.5f);
        Assert.Equal(60, host.Prefs.GetInt(Dictionary.DarkHeroAttackCount));
    }

}

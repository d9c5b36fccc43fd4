/*
 * Plays skill cards in a running battle and checks damage, cooldown, slowing and hero upgrades as
 * game time advances. WithSkill stores a card count before the battle loads, Skill fetches the
 * matching card, and each test uses the card and steps the host past the moment when the effect is
 * due. Heroes and grid lands are reached through static managers, so the classes share the
 * "Engine" collection, whose tests do not run in parallel.
 */
using Engine;

namespace Gridwarden.Tests.Cards;

[Collection("Engine")]
public class SkillTests
{
    /// <summary>
    /// The count must be in the preferences before loading, under a key such as Map1FireRain, for
    /// the card to start with it.
    /// </summary>
    private static CardsBattle WithSkill(CardType skill, int count = 1) =>
        new(beforeLoad: host => host.Prefs.SetInt("Map1" + skill, count));

    private static MageCard Skill(CardsBattle battle, CardType type) => (MageCard)battle.Cards.cardDictionary[type];

    [Fact]
    public void FireRainHitsOnlyTheMonstersInPlayAtTwoSeconds()
    {
        using var battle = WithSkill(CardType.FireRain);
        var early = battle.Monster();
        var boss = battle.Monster(boss: true);
        var gone = battle.Monster();
        Skill(battle, CardType.FireRain).UseMageCard();
        battle.Host.StepSeconds(1.9f);
        // Hidden just before the hit at two seconds, so this monster must keep its full 100.
        gone.GameObject.SetActive(false);
        Assert.Equal(100, early.nowHP);
        battle.Host.StepSeconds(0.2f);
        var late = battle.Monster();
        battle.Host.StepSeconds(0.5f);
        // The ordinary monster loses 30 and the boss half of that, 15; the one added after the hit
        // is untouched.
        Assert.Equal((70, 85, 100, 100), (early.nowHP, boss.nowHP, gone.nowHP, late.nowHP));
        Assert.False(Skill(battle, CardType.FireRain).mageAni.ActiveSelf);
        Assert.Equal((1, 1), (battle.Host.Audio.OneShotCount("Audio/FireBall"), battle.Host.Audio.OneShotCount("Audio/Blast")));
    }

    [Fact]
    public void ASkillIsRefusedWhileItCoolsDown()
    {
        using var battle = WithSkill(CardType.FireRain, 2);
        var card = Skill(battle, CardType.FireRain);
        card.UseMageCard();
        battle.Host.StepSeconds(3f);
        card.UseMageCard();
        Assert.True(battle.TipShown(TipType.CoolDown));
        Assert.Equal(1, card.count);
        // Waiting the whole cooldown again is enough, because the refused use did not spend a
        // card.
        battle.Host.StepSeconds(card.cooltimes);
        card.UseMageCard();
        Assert.Equal(0, card.count);
        Assert.False(card.cardBtn.Interactable);
    }

    [Fact]
    public void TheBlizzardSlowsEveryMonsterAndHidesItself()
    {
        using var battle = WithSkill(CardType.Blizzard);
        var monster = battle.Monster();
        var card = Skill(battle, CardType.Blizzard);
        card.UseMageCard();
        var moving = monster.GetComponent<EnemyMoving>()!;
        Assert.Equal((0.5f, 6f), (moving.slowed, moving.debuffTime));
        battle.Host.StepSeconds(SkillEffectsBuilder.BlizzardShownSeconds + 0.1f);
        Assert.False(card.mageAni.ActiveSelf);
    }

    /// <summary>
    /// Step -1 places no hero at all, and 5 places one that is already at the top step.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void AnUpgradeWithNoHeroBelowTheTopGivesTheCardBackOnce(int heroStep)
    {
        using var battle = WithSkill(CardType.Upgrade);
        if (heroStep >= 0) HeroManager.Instance.GetHeroRandomLand(HeroType.Knight, heroStep);
        battle.Host.Step();
        var card = Skill(battle, CardType.Upgrade);
        card.UseMageCard();
        Assert.Equal(0, card.count);
        battle.Host.StepSeconds(2.1f);
        Assert.Equal(1, card.count);
        Assert.True(battle.TipShown(TipType.NoUpgradeHero));
        Assert.True(card.isCountDown);
        // The extra wait would expose a second refund, which would raise the count to 2.
        battle.Host.StepSeconds(5f);
        Assert.Equal(1, card.count);
        Assert.Equal(1, battle.Host.Prefs.GetInt("Map1Upgrade"));
    }

    [Fact]
    public void AnUpgradeRaisesOneHeroAndKeepsTheCardSpent()
    {
        using var battle = WithSkill(CardType.Upgrade);
        HeroManager.Instance.GetHeroRandomLand(HeroType.Archer, 2);
        battle.Host.Step();
        Skill(battle, CardType.Upgrade).UseMageCard();
        battle.Host.StepSeconds(2.1f);
        Assert.Equal(3, GridManager.Instance.gridLandList[0].hero!.heroData.Rare);
        Assert.Equal(0, Skill(battle, CardType.Upgrade).count);
        Assert.False(battle.TipShown(TipType.NoUpgradeHero));
    }
}

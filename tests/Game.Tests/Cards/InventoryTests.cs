/*
 * Checks how cards are gained, held and spent in the reduced scene of CardsBattle. Tests either
 * draw from a pool with one known prize or preload saved counts through WithCards, then summon
 * through the panel entries or the secret card. They compare the held count, the heroes in play,
 * the tips and the prefs, so a refused summon shows up as nothing having changed.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Tests.Cards;

/// <summary>
/// CardsBattle works through static services, so these tests share the collection that keeps engine
/// tests from running in parallel.
/// </summary>
[Collection("Engine")]
public class InventoryTests
{
    /// <summary>
    /// Stores each count under the map name plus the card type, such as Map1WhiteCard, before the
    /// scene loads, so the card manager starts out holding them.
    /// </summary>
    private static CardsBattle WithCards(params (CardType Type, int Count)[] cards) => new(beforeLoad: host =>
    {
        foreach (var (type, count) in cards) host.Prefs.SetInt("Map1" + type, count);
    });

    [Fact]
    public void TheFirstCardOfAKindFliesToTheCoinCounterAndTheNextToItsButton()
    {
        using var battle = new CardsBattle();
        // With a single prize both draws must give a blue card, so the second is certain to be a
        // repeat.
        battle.Gacha.midPool = CardsBattle.PoolOf(CardType.BlueCard);
        battle.Gacha.Draw(GachaType.Mid);
        battle.Gacha.Draw(GachaType.Mid);
        // Taken while both results still exist, and the checks below rely on the first draw being
        // first in the list.
        var faces = GameObject.FindObjectsOfType<GachaResult>().Select(r => r.face).ToList();
        // This moment lies just before the flight ends: the cards are near their targets, hence
        // the tolerance of 40, and 0.1 seconds later they are gone.
        battle.Host.StepSeconds(1.68f);
        var coin = GameManager.Instance.totalCoinText.Transform.Position;
        var button = battle.Cards.cardDictionary[CardType.BlueCard].Transform.Position;
        Assert.True(Vector3.Distance(faces[0].Position, coin) < 40f, "first card flies to the coins");
        Assert.True(Vector3.Distance(faces[1].Position, button) < 40f, "second card flies to its button");
        battle.Host.StepSeconds(0.1f);
        Assert.Empty(GameObject.FindObjectsOfType<GachaResult>());
    }

    [Fact]
    public void ADrawMadeJustBeforeGoingHomeKeepsItsCard()
    {
        using var battle = new CardsBattle(coins: 1000);
        battle.Gacha.midPool = CardsBattle.PoolOf(CardType.PurpleCard);
        battle.Gacha.Draw(GachaType.Mid);
        // Stops while the card is still on its way, so the saved card cannot depend on its
        // arrival. The draw costs 400, which leaves 600 of 1000.
        battle.Host.StepSeconds(0.2f);
        Tweens.KillAll();
        battle.Load(0);
        Assert.Equal(600, battle.Host.Prefs.GetInt(Dictionary.Coin));
        Assert.Equal(1, battle.Host.Prefs.GetInt("Map1PurpleCard"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AFreshMapsWhiteCardStartsAtOneOnlyDuringTheTutorial(bool guideDone, int shown)
    {
        using var battle = new CardsBattle(guideDone);
        var white = battle.Cards.cardDictionary[CardType.WhiteCard];
        Assert.Equal(shown, white.count);
        Assert.Equal(shown > 0, white.cardBtn.Interactable);
        // The tutorial's card appears in the shown count only; GetCardCountByType stays 0 in both
        // cases.
        Assert.Equal(0, battle.Cards.GetCardCountByType(CardType.WhiteCard));
    }

    [Theory]
    [InlineData(CardType.Gold)]
    [InlineData(CardType.RandomHero)]
    public void NeverHeldTypesAreNotCounted(CardType type)
    {
        using var battle = new CardsBattle();
        battle.Cards.CardCount(type, 3);
        Assert.Equal(0, battle.Cards.cardDictionary[type].count);
        // Asks for the key itself, because reading the number would give 0 for an absent key as
        // well.
        Assert.False(battle.Host.Prefs.HasKey("Map1" + type));
    }

    [Fact]
    public void AClassCoolsDownForTwoSecondsWhateverTheColour()
    {
        using var battle = WithCards((CardType.WhiteCard, 3), (CardType.GreenCard, 2));
        battle.SelectPanel.Active(CardType.WhiteCard);
        battle.Entry(HeroType.Saber).SelectedCard();
        // The second Saber comes at once and is refused, so one white card is spent and 2 remain.
        battle.Entry(HeroType.Saber).SelectedCard();
        Assert.True(battle.TipShown(TipType.CoolDown));
        battle.SelectPanel.Active(CardType.GreenCard);
        // The cooldown belongs to the hero class, so a green Saber is refused too: still 2 green
        // cards and 1 hero. The Knight is another class and goes through, leaving 1 green card and
        // 2 heroes.
        battle.Entry(HeroType.Saber).SelectedCard();
        Assert.Equal((2, 2, 1), (battle.Cards.HeldCount(CardType.WhiteCard), battle.Cards.HeldCount(CardType.GreenCard), battle.HeroesInPlay));
        battle.Entry(HeroType.Knight).SelectedCard();
        Assert.Equal((1, 2), (battle.Cards.HeldCount(CardType.GreenCard), battle.HeroesInPlay));
        // Just over the two seconds, so the Saber is free again and takes the last green card as
        // the third hero.
        battle.Host.StepSeconds(2.1f);
        battle.Entry(HeroType.Saber).SelectedCard();
        Assert.Equal((0, 3), (battle.Cards.HeldCount(CardType.GreenCard), battle.HeroesInPlay));
    }

    [Fact]
    public void AFullGridSpendsNothingAndStartsNoCooldown()
    {
        using var battle = WithCards((CardType.BlueCard, 1));
        battle.FillGrid();
        battle.SelectPanel.Active(CardType.BlueCard);
        battle.Entry(HeroType.Saber).SelectedCard();
        // The card stays held and the entry stays ready, so a refused summon costs the player
        // neither.
        Assert.Equal(1, battle.Cards.HeldCount(CardType.BlueCard));
        Assert.False(battle.Entry(HeroType.Saber).isCountDown);
        Assert.True(battle.TipShown(TipType.LandFull));
    }

    [Fact]
    public void AColourOpenedFromTheCardsPanelWithNoCardSummonsNothing()
    {
        using var battle = new CardsBattle();
        // This event opens the panel although no orange card is held, so the summon itself has to
        // check the count.
        EventManager.TriggerEvent(new ClickOrangeCardDownEvent());
        battle.Host.StepSeconds(0.6f);
        Assert.True(battle.SelectPanel.GameObject.ActiveSelf);
        battle.Entry(HeroType.Saber).SelectedCard();
        Assert.Equal((0, 0), (battle.Cards.HeldCount(CardType.OrangeCard), battle.HeroesInPlay));
        Assert.Equal(0, battle.Host.Prefs.GetInt("Map1OrangeCard"));
    }

    [Fact]
    public void SpendingTheLastCardOfAColourClosesThePanel()
    {
        using var battle = WithCards((CardType.PurpleCard, 1));
        battle.SelectPanel.Active(CardType.PurpleCard);
        // Lets the panel finish sliding in before the last card is spent, and the same wait
        // afterwards covers the slide out.
        battle.Host.StepSeconds(0.6f);
        battle.Entry(HeroType.Archer).SelectedCard();
        battle.Host.StepSeconds(0.6f);
        Assert.False(battle.SelectPanel.GameObject.ActiveSelf);
        Assert.Equal(3, GridManager.Instance.gridLandList[0].hero!.heroData.Rare);
    }

    [Fact]
    public void TheSecretCardSlidesInWhileHeldAndOutWhenSpentEvenWhenPaused()
    {
        using var battle = WithCards((CardType.SecretCard, 1));
        var secret = (SecretCard)battle.Cards.cardDictionary[CardType.SecretCard];
        // With the time scale at zero, the slide can only move if it runs on unscaled time.
        Time.timeScale = 0f;
        battle.Host.StepSeconds(1.1f);
        Assert.Equal(SecretCard.ShownX, secret.RectTransform.AnchoredPosition.X, 1f);
        secret.RandomHero();
        battle.Host.StepSeconds(1.1f);
        // The time scale is static, so it is restored before the checks, where a failure would
        // skip the rest of the test.
        Time.timeScale = 1f;
        Assert.Equal(SecretCard.HiddenX, secret.RectTransform.AnchoredPosition.X, 1f);
        Assert.Equal(0, secret.count);
        var hero = GridManager.Instance.gridLandList[0].hero!;
        // The hero is random, so the test only asks that its type is in the card's own list.
        Assert.Contains(hero.heroData.Type, secret.dardHerosArray);
        Assert.Equal(0, hero.heroData.Rare);
    }
}

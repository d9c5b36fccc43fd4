/*
 * Checks what one gacha draw does to coins, luck, counters, cards and tips. Tests usually replace
 * a tier's pool with a pool of one prize, call Draw, and read the static resultCardType, the saved
 * values and the result cards on show. The default 100000 coins keep the price out of the way
 * where it is not the subject.
 */
using Engine;

namespace Gridwarden.Tests.Cards;

[Collection("Engine")]
public class DrawTests
{
    /// <summary>
    /// Counts the result cards in the scene, which is how the tests tell a shown prize from one
    /// given silently.
    /// </summary>
    private static int ShownResults() => GameObject.FindObjectsOfType<GachaResult>().Count;

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(9, true)]
    [InlineData(14, true)]
    public void LuckDecidesAtTheThresholdDrawnEachTime(int luck, bool alwaysLucky)
    {
        using var battle = new CardsBattle();
        battle.Gacha.midPool = CardsBattle.PoolOf(CardType.WhiteCard);
        // Sixty draws try many thresholds: luck 5 never reaches one and luck 9 always does. They
        // cost 60 * 400 = 24000 coins, which the default purse covers.
        for (int i = 0; i < 60; i++)
        {
            // Set on each pass because a lucky draw resets it to 0.
            battle.Gacha.luckyValue = luck;
            battle.Gacha.Draw(GachaType.Mid);
            // The pool holds only the white card, so a blue or purple result can come only from
            // luck.
            bool lucky = GachaManager.resultCardType is CardType.BlueCard or CardType.PurpleCard;
            Assert.Equal(alwaysLucky, lucky);
            Assert.Equal(alwaysLucky ? 0 : luck, battle.Gacha.luckyValue);
        }
    }

    [Fact]
    public void AnEmptyPrizeRaisesTheLuckWithItsTipAndShowsNoCard()
    {
        using var battle = new CardsBattle();
        battle.Gacha.midPool = CardsBattle.PoolOf(CardType.Null);
        battle.Gacha.Draw(GachaType.Mid);
        // Luck starts at 0, so one empty prize saves it as 1.
        Assert.Equal(1, battle.Host.Prefs.GetInt(Dictionary.LuckyValue));
        Assert.True(battle.TipShown(TipType.LuckValue));
        Assert.Equal(0, ShownResults());
    }

    [Theory]
    [InlineData(GachaType.Low, 99)]
    [InlineData(GachaType.Mid, 399)]
    [InlineData(GachaType.High, 1599)]
    public void TooFewCoinsAreRefusedWithTheTipAndTheAddCoinsPanel(GachaType tier, int coins)
    {
        using var battle = new CardsBattle(coins: coins);
        battle.Gacha.Draw(tier);
        Assert.Equal(coins, GameManager.totalCoin);
        Assert.True(battle.TipShown(TipType.NoCoin));
        Assert.True(UIMrg.Instance.addCoinsPanel.GameObject.ActiveSelf);
        // A refused draw must stop before anything is counted, so the key does not even exist.
        Assert.False(battle.Host.Prefs.HasKey(Dictionary.DrawCount));
        Assert.Equal(0, ShownResults());
    }

    [Fact]
    public void CoinsEqualToThePriceDrawAndLeaveNothing()
    {
        // Exactly the price of a Mid draw, which the row with 399 above shows to be refused one
        // coin lower.
        using var battle = new CardsBattle(coins: 400);
        battle.Gacha.midPool = CardsBattle.PoolOf(CardType.WhiteCard);
        battle.Gacha.Draw(GachaType.Mid);
        Assert.Equal(0, GameManager.totalCoin);
        Assert.Equal(1, battle.Host.Prefs.GetInt(Dictionary.DrawCount));
        Assert.Equal(1, ShownResults());
    }

    [Fact]
    public void ARandomHeroPrizeOnAFullGridPaysTheTiersGold()
    {
        using var battle = new CardsBattle(coins: 1000);
        // The grid has to be full before the draw, since free land decides between a hero and
        // gold.
        battle.FillGrid();
        battle.Gacha.midPool = CardsBattle.PoolOf(CardType.RandomHero);
        battle.Gacha.Draw(GachaType.Mid);
        Assert.Equal(CardType.Gold, GachaManager.resultCardType);
        // The price of 400 is still paid and the Mid tier gives 800 back, which leaves 1400.
        Assert.Equal(1000 - 400 + 800, GameManager.totalCoin);
        Assert.Equal(CardsBattle.Lands, battle.HeroesInPlay);
        Assert.False(battle.TipShown(TipType.RandomSummon));
    }

    [Fact]
    public void ARandomHeroPrizeWithRoomSummonsAtOnce()
    {
        using var battle = new CardsBattle(coins: 1000);
        battle.Gacha.midPool = CardsBattle.PoolOf(CardType.RandomHero);
        battle.Gacha.Draw(GachaType.Mid);
        // No step is run in between, so the hero is placed within Draw itself.
        Assert.Equal(1, battle.HeroesInPlay);
        Assert.True(battle.TipShown(TipType.RandomSummon));
        Assert.Equal(600, GameManager.totalCoin);
    }

    [Fact]
    public void TheFirstThreeLowDrawsComeFromTheGuidePoolAcrossMaps()
    {
        using var battle = new CardsBattle();
        // Gives each pool its own card, so the saved card counts tell which pool a draw used. It
        // is called again after Load(2), which builds a new GachaManager.
        void Pools()
        {
            battle.Gacha.guidePool = CardsBattle.PoolOf(CardType.WhiteCard);
            battle.Gacha.lowPool = CardsBattle.PoolOf(CardType.GreenCard);
            battle.Gacha.midPool = CardsBattle.PoolOf(CardType.BlueCard);
        }
        Pools();
        battle.Gacha.Draw(GachaType.Low);
        battle.Gacha.Draw(GachaType.Mid);
        battle.Gacha.Draw(GachaType.Low);
        battle.Load(2);
        Pools();
        battle.Gacha.Draw(GachaType.Low);
        battle.Gacha.Draw(GachaType.Low);
        var prefs = battle.Host.Prefs;
        // The guide draws are used up by two Low draws on Map1 and one on Map2; the Mid draw does
        // not count. The fourth Low draw takes the green card from the low pool.
        Assert.Equal(0, prefs.GetInt(Dictionary.GuideDraw));
        Assert.Equal((2, 1), (prefs.GetInt("Map1WhiteCard"), prefs.GetInt("Map1BlueCard")));
        Assert.Equal((1, 1), (prefs.GetInt("Map2WhiteCard"), prefs.GetInt("Map2GreenCard")));
    }

    [Fact]
    public void TheTutorialsLowDrawIsAFreeWhiteCardThatTouchesNoCounter()
    {
        using var battle = new CardsBattle(guideDone: false, coins: 500);
        battle.Host.Find<Button>(); // the scene is up
        Tool.EventManager.TriggerEvent(new ClickLowDrawDownEvent());
        Assert.Equal(500, GameManager.totalCoin);
        // The tutorial shows one white card from the start, so the free draw makes two.
        Assert.Equal(2, battle.Cards.cardDictionary[CardType.WhiteCard].count);
        foreach (var key in new[] { Dictionary.DrawCount, Dictionary.LuckyValue, Dictionary.GuideDraw })
            Assert.False(battle.Host.Prefs.HasKey(key), key);
        Assert.Equal(1, battle.Host.Audio.OneShotCount("Audio/Draw"));
    }

    [Fact]
    public void ASecretCardPrizeShowsNoResultCard()
    {
        using var battle = new CardsBattle();
        battle.Gacha.highPool = CardsBattle.PoolOf(CardType.SecretCard);
        battle.Gacha.Draw(GachaType.High);
        // The card is held as soon as Draw returns, although no result card is shown for it.
        Assert.Equal(1, battle.Cards.HeldCount(CardType.SecretCard));
        Assert.Equal(0, ShownResults());
    }
}

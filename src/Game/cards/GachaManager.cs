/*
 * Turns a button click into a paid draw. Each button raises an event that this component hears
 * only while enabled; the handler plays the sound and calls Draw, which takes the coins, picks
 * from a weighted pool and hands over to GetResult. There the luck value decides between paying
 * out the pick and replacing it with a lucky card. The chosen tier and result travel between these
 * steps in static fields, so GetResult and the payout methods rely on Draw having set them. Guide
 * draws, draw count and luck are saved whenever they change.
 */
using Engine;

namespace Gridwarden.Cards;

/// <summary>
/// The battle scene's draw service: three paid tiers with weighted pools, a guide pool for a new
/// player's first low draws, and a luck value that turns a draw into a lucky hero card.
/// </summary>
public sealed class GachaManager : Singleton<GachaManager>,
    IEventListener<ClickLowDrawDownEvent>, IEventListener<ClickMidDrawDownEvent>, IEventListener<ClickHighDrawDownEvent>
{
    public const int LuckyThresholdMin = 6;
    public const int LuckyThresholdMax = 9;
    public const int GoldIcons = 5;

    public GachaPool guidePool = new();
    public GachaPool lowPool = new();
    public GachaPool midPool = new();
    public GachaPool highPool = new();
    public Button lowBtn = null!;
    public Button midBtn = null!;
    public Button highBtn = null!;
    public ObjectTemplate gachaResTemplate = null!;
    public int guideDraw;
    public int drawCount;
    public int luckyValue;

    /// <summary>
    /// Written at the start of each Draw and read by the payout: the tier sets the gold prize and
    /// the lucky colour.
    /// </summary>
    public static GachaType selectGachaType;
    public static CardType resultCardType;

    protected override void Awake()
    {
        lowBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickLowDrawDownEvent()));
        midBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickMidDrawDownEvent()));
        highBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickHighDrawDownEvent()));
    }

    protected override void Start() => Init();

    protected override void OnEnable()
    {
        this.EventStartListening<ClickLowDrawDownEvent>();
        this.EventStartListening<ClickMidDrawDownEvent>();
        this.EventStartListening<ClickHighDrawDownEvent>();
    }

    protected override void OnDisable()
    {
        this.EventStopListening<ClickLowDrawDownEvent>();
        this.EventStopListening<ClickMidDrawDownEvent>();
        this.EventStopListening<ClickHighDrawDownEvent>();
    }

    public void Init()
    {
        // With nothing saved, a player starts with 3 guide draws.
        guideDraw = SavedInt.Get(Dictionary.GuideDraw, 3, 0, 3);
        drawCount = SavedInt.Get(Dictionary.DrawCount, 0, 0);
        luckyValue = SavedInt.Get(Dictionary.LuckyValue, 0, 0);
    }

    public void OnEvent(ClickLowDrawDownEvent eventType)
    {
        // During the tutorial this path bypasses Draw, so coins, draw count, luck and the guide
        // draws stay untouched.
        BackManager.Instance.PlaySound("Draw", 1f);
        if (GameManager.isCompletedGuide)
        {
            Draw(GachaType.Low);
            return;
        }
        // The tutorial's draw is free and always a white card.
        UIMrg.Instance.guidePanel.NextStep("LowBtn");
        GetCard(CardType.WhiteCard);
    }

    public void OnEvent(ClickMidDrawDownEvent eventType) => PlayAndDraw(GachaType.Mid);

    public void OnEvent(ClickHighDrawDownEvent eventType) => PlayAndDraw(GachaType.High);

    public void Draw(GachaType gachaType)
    {
        selectGachaType = gachaType;
        // Cleared before the price check, so a refused draw leaves Null here rather than the
        // previous draw's card.
        resultCardType = CardType.Null;
        int price = GachaPrice(gachaType);
        if (GameManager.totalCoin < price)
        {
            GameManager.Instance.ShowTip(TipType.NoCoin);
            UIMrg.Instance.addCoinsPanel.Active();
            return;
        }
        // Paid before the pick, so even a draw that yields Null costs its price and counts as a
        // draw.
        GameManager.CoinCountNoAni(-price);
        resultCardType = Pick(gachaType);
        drawCount = Saturating.Add(drawCount, 1);
        Prefs.SetInt(Dictionary.DrawCount, drawCount);
        GetResult();
    }

    public static int GachaPrice(GachaType gachaType) => gachaType switch
    {
        GachaType.Mid => 400,
        GachaType.High => 1600,
        _ => 100,
    };

    public static int GoldPrize(GachaType gachaType) => 2 * GachaPrice(gachaType);

    /// <summary>
    /// The weighted pick: r ≤ weight wins (not r &lt; weight), so the first entry wins its weight plus
    /// one values of r and the last its weight minus one.
    /// </summary>
    public static CardType ResultFromGacha(GachaPool gacha)
    {
        int total = 0;
        foreach (var prize in gacha.PrizeList) total += prize.probability;
        // With all weights at zero r is 0, which gives the first entry; an empty pool throws in
        // PrizeAt.
        return PrizeAt(gacha, total == 0 ? 0 : RandomSource.Range(0, total));
    }

    /// <summary>The prize that the value r of the pick gives.</summary>
    public static CardType PrizeAt(GachaPool gacha, int r)
    {
        foreach (var prize in gacha.PrizeList)
        {
            // Weights 50, 30 and 20 give r from 0 to 99: 0 to 50 wins the first, 51 to 80 the
            // second (r becomes 1 to 30), and 81 to 99 the third.
            if (r <= prize.probability) return prize.cardType;
            r -= prize.probability;
        }
        return gacha.PrizeList[0].cardType;
    }

    public void GetResult()
    {
        // A random hero needs a land to stand on; when none is found the draw pays gold instead.
        if (resultCardType == CardType.RandomHero && GridManager.Instance.SelectNullLand() == null)
            resultCardType = CardType.Gold;
        // The threshold is rolled anew for each draw, from 6 to 9. Luck below 6 never triggers, 6
        // triggers one time in four, 7 in two, 8 in three of four, and 9 or more on every draw.
        int threshold = RandomSource.Range(LuckyThresholdMin, LuckyThresholdMax + 1);
        if (luckyValue < threshold) NormalGacha();
        else LuckyGacha();
    }

    public void NormalGacha()
    {
        switch (resultCardType)
        {
            // A blank draw is what raises the luck, by one; other results leave it as it is.
            case CardType.Null:
                AddLuckValue();
                break;
            case CardType.SecretCard:
                // Goes straight to the inventory, without the result card that the gold and hero
                // prizes show.
                CardManager.Instance.CardCount(CardType.SecretCard, 1);
                break;
            case CardType.Gold:
                GetCard(CardType.Gold);
                // Twice the price just paid: 200, 800 or 3200 coins for the low, mid and high
                // tier.
                GameManager.CoinCount(GoldPrize(selectGachaType), GoldIcons);
                break;
            case CardType.Diamond:
                break;
            default:
                GetCard(resultCardType);
                break;
        }
    }

    public void LuckyGacha()
    {
        // Replaces even a blank or gold pick, and since NormalGacha is skipped, a blank adds no
        // luck here.
        resultCardType = LuckyCard(selectGachaType, resultCardType);
        luckyValue = 0;
        Prefs.SetInt(Dictionary.LuckyValue, luckyValue);
        GetCard(resultCardType);
        GameManager.Instance.ShowTip(TipType.LuckyReward);
        EffectManager.Instance.rainbow.Play();
    }

    public void AddLuckValue()
    {
        luckyValue = Saturating.Add(luckyValue, 1);
        Prefs.SetInt(Dictionary.LuckyValue, luckyValue);
        GameManager.Instance.ShowTip(TipType.LuckValue);
    }

    /// <summary>
    /// Neither lookup is checked for null, so the template must carry a GachaResult component.
    /// </summary>
    public void GetCard(CardType cardType) =>
        PoolManager.GetPreparedObject(gachaResTemplate)!.GetComponent<GachaResult>()!.ResultAni(cardType);

    public void BtnStatus()
    {
        // Having exactly the price is enough, matching the check in Draw, which refuses only when
        // coins are below it.
        lowBtn.Interactable = GameManager.totalCoin >= GachaPrice(GachaType.Low);
        midBtn.Interactable = GameManager.totalCoin >= GachaPrice(GachaType.Mid);
        highBtn.Interactable = GameManager.totalCoin >= GachaPrice(GachaType.High);
    }

    private void PlayAndDraw(GachaType gachaType)
    {
        BackManager.Instance.PlaySound("Draw", 1f);
        Draw(gachaType);
    }

    private CardType Pick(GachaType gachaType)
    {
        if (gachaType == GachaType.High) return ResultFromGacha(highPool);
        if (gachaType == GachaType.Mid) return ResultFromGacha(midPool);
        // Only low draws reach this point, so mid and high draws never use up the guide draws.
        if (guideDraw < 1) return ResultFromGacha(lowPool);
        guideDraw--;
        Prefs.SetInt(Dictionary.GuideDraw, guideDraw);
        return ResultFromGacha(guidePool);
    }

    /// <summary>The tier's lucky colour, one of two at even odds; the pool's pick is discarded.</summary>
    private static CardType LuckyCard(GachaType gachaType, CardType picked)
    {
        var low = gachaType switch
        {
            GachaType.Low => CardType.GreenCard,
            GachaType.Mid => CardType.BlueCard,
            GachaType.High => CardType.PurpleCard,
            _ => CardType.Null,
        };
        if (low == CardType.Null) return picked;
        // The second colour is the next CardType value, so reordering that enum would change the
        // lucky prizes.
        return RandomSource.Range(0, 2) == 0 ? low : low + 1;
    }
}

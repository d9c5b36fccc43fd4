/*
 * Turns a colour button click into an opened select-hero panel in two stages. The click raises an
 * event of that colour's own type, and the matching OnEvent overload passes the CardType to
 * OpenSelectHero. Clicks are wired once in Awake, while listening follows the enabled state, so a
 * new colour needs a button, an interface, an OnEvent and a line in both OnEnable and OnDisable.
 */
using Engine;

namespace Gridwarden.Cards;

/// <summary>The five colour buttons; each opens the select-hero panel for its colour through the event bus.</summary>
public sealed class UICardsPanel : Component,
    IEventListener<ClickWhiteCardDownEvent>, IEventListener<ClickGreenCardDownEvent>,
    IEventListener<ClickBlueCardDownEvent>, IEventListener<ClickPurpleCardDownEvent>,
    IEventListener<ClickOrangeCardDownEvent>
{
    public Button whiteCardBtn = null!;
    public Button greenCardBtn = null!;
    public Button blueCardBtn = null!;
    public Button purpleCardBtn = null!;
    public Button orangeCardBtn = null!;

    protected override void Awake()
    {
        // Wired here and not in OnEnable, since nothing removes these listeners: repeated showing
        // would add them again and one click would raise its event several times.
        whiteCardBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickWhiteCardDownEvent()));
        greenCardBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickGreenCardDownEvent()));
        blueCardBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickBlueCardDownEvent()));
        purpleCardBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickPurpleCardDownEvent()));
        orangeCardBtn.OnClick.AddListener(() => EventManager.TriggerEvent(new ClickOrangeCardDownEvent()));
    }

    protected override void OnEnable()
    {
        this.EventStartListening<ClickWhiteCardDownEvent>();
        this.EventStartListening<ClickGreenCardDownEvent>();
        this.EventStartListening<ClickBlueCardDownEvent>();
        this.EventStartListening<ClickPurpleCardDownEvent>();
        this.EventStartListening<ClickOrangeCardDownEvent>();
    }

    protected override void OnDisable()
    {
        this.EventStopListening<ClickWhiteCardDownEvent>();
        this.EventStopListening<ClickGreenCardDownEvent>();
        this.EventStopListening<ClickBlueCardDownEvent>();
        this.EventStopListening<ClickPurpleCardDownEvent>();
        this.EventStopListening<ClickOrangeCardDownEvent>();
    }

    /// <summary>
    /// The card's number matters later: HeroCard subtracts 1 from it for both the sprite index and
    /// the summon step, so BlueCard (3) gives 2. No count is checked here; HeroCard.SelectedCard
    /// refuses a colour with none held.
    /// </summary>
    public void OpenSelectHero(CardType card) => UIMrg.Instance.selectHeroPanel.Active(card);

    public void OnEvent(ClickWhiteCardDownEvent eventType) => OpenSelectHero(CardType.WhiteCard);
    public void OnEvent(ClickGreenCardDownEvent eventType) => OpenSelectHero(CardType.GreenCard);
    public void OnEvent(ClickBlueCardDownEvent eventType) => OpenSelectHero(CardType.BlueCard);
    public void OnEvent(ClickPurpleCardDownEvent eventType) => OpenSelectHero(CardType.PurpleCard);
    public void OnEvent(ClickOrangeCardDownEvent eventType) => OpenSelectHero(CardType.OrangeCard);

    /// <summary>
    /// Sends the same step name as UISelectHeroPanel sends once it has slid open during the guide.
    /// </summary>
    public void Guide() => UIMrg.Instance.guidePanel.NextStep("WhiteCard");
}

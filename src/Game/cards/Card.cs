using Engine;

namespace Gridwarden.Cards;

/// <summary>One inventory button with its count; the base of the secret and skill cards.</summary>
public class Card : Component
{
    public CardType cardType;
    public Text countText = null!;
    public Sprite? cardSprite;
    public int count;
    public Button cardBtn = null!;

    public void InitCard()
    {
        cardBtn = GetComponent<Button>()!;
        if (IsHeroCard(cardType)) cardBtn.OnClick.AddListener(() => OpenSelectHero(cardType));
        count = SavedInt.Get(CardManager.Key(cardType), DefaultCount(), 0);
        ShowCount();
        IsShowCard();
        ShowSecretCard(count > 0);
    }

    public static bool IsHeroCard(CardType type) => type >= CardType.WhiteCard && type <= CardType.OrangeCard;

    public static bool IsCounted(CardType type) =>
        type is not (CardType.Null or CardType.Gold or CardType.Diamond or CardType.RandomHero);

    public void CardCount(int value)
    {
        if (!IsCounted(cardType)) return;
        count = Math.Max(0, Saturating.Add(count, value));
        ShowCount();
        Prefs.SetInt(CardManager.Key(cardType), count);
        IsShowCard();
        if (count <= 0) UIMrg.Instance.selectHeroPanel.UnActive();
        else ShowSecretCard(true);
    }

    public void IsShowCard() => cardBtn.Interactable = count > 0;

    /// <summary>Only the secret card slides; every other card ignores it.</summary>
    public virtual void ShowSecretCard(bool isShow) { }

    public void OpenSelectHero(CardType card) => UIMrg.Instance.selectHeroPanel.Active(card);

    // A new player's first summon needs a white card before any draw has been made.
    private int DefaultCount() => !GameManager.isCompletedGuide && Name.Contains("WhiteCard") ? 1 : 0;

    private void ShowCount() => countText.Value = Common.GetStrByIntger(count);
}

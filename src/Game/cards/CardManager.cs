using Engine;

namespace Gridwarden.Cards;

/// <summary>
/// The battle scene's card inventory: one card per type, counted per map under the scene name
/// followed by the card type's name.
/// </summary>
public sealed class CardManager : Singleton<CardManager>
{
    public List<Card> allCardList = new();
    public Dictionary<CardType, Card> cardDictionary = new();

    protected override void Awake() => InitCard();

    public void InitCard()
    {
        cardDictionary = new Dictionary<CardType, Card>();
        foreach (var card in allCardList)
        {
            card.InitCard();
            // Add, not the indexer: a type authored twice is a scene fault and must fail loudly.
            cardDictionary.Add(card.cardType, card);
        }
    }

    /// <summary>A type without a card in this scene is reported and changes nothing, as the story's reward must not crash the battle.</summary>
    public void CardCount(CardType cardType, int value)
    {
        if (cardDictionary.TryGetValue(cardType, out var card)) card.CardCount(value);
        else Log.Error("CardManager: this scene has no " + cardType + " card; " + value + " not counted");
    }

    /// <summary>The saved count; a tutorial default that was never written reads as 0.</summary>
    public int GetCardCountByType(CardType cardType) => Prefs.GetInt(Key(cardType), 0);

    /// <summary>The count held now; a type without a card holds none.</summary>
    public int HeldCount(CardType cardType) => cardDictionary.TryGetValue(cardType, out var card) ? card.count : 0;

    public static string Key(CardType cardType) => SaveKeys.Card(Runtime.Current.Scenes.ActiveName, cardType);
}

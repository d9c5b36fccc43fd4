namespace Gridwarden.Cards;

/// <summary>Atlas names of the card pictures and of the rarity frames of the result cards.</summary>
public static class CardArt
{
    public const string Back = "card_back";

    public static string Icon(CardType cardType) => cardType switch
    {
        CardType.SecretCard => "icon_card_secret",
        CardType.FireRain => "icon_skill_firerain",
        CardType.Blizzard => "icon_skill_blizzard",
        CardType.Upgrade => "icon_skill_upgrade",
        CardType.PowerUp => "icon_skill_upgrade",
        CardType.Gold => "icon_coin",
        CardType.RandomHero => "icon_draw_mid",
        _ when Card.IsHeroCard(cardType) => "icon_card_" + cardType.ToString()[..^"Card".Length],
        _ => Back,
    };

    /// <summary>Hero colours rise from frame 0 (white) to 4 (orange); the secret card is the rarest.</summary>
    public static string Frame(CardType cardType) => "card_frame_" + cardType switch
    {
        _ when Card.IsHeroCard(cardType) => (int)cardType - 1,
        CardType.SecretCard => 5,
        CardType.FireRain or CardType.Blizzard or CardType.Upgrade or CardType.PowerUp => 3,
        CardType.RandomHero => 2,
        _ => 0,
    };
}

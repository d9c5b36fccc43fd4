namespace Gridwarden.Core;

/// <summary>What a card or a draw prize is. A hero card of value v summons at step v - 1.</summary>
public enum CardType
{
    Null = 0,
    WhiteCard = 1,
    GreenCard = 2,
    BlueCard = 3,
    PurpleCard = 4,
    OrangeCard = 5,
    SecretCard = 6,
    FireRain = 7,
    Blizzard = 8,
    Upgrade = 9,
    PowerUp = 10,
    Gold = 11,
    Diamond = 12,
    RandomHero = 13,
}

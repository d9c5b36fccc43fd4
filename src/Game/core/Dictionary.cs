/*
 * Gives code one shared spelling for saved-value keys, taken from the field names through nameof.
 * Renaming a field therefore renames its key, and a value stored under the old text is no longer
 * found by the new one.
 */
namespace Gridwarden.Core;

/// <summary>Names of the saved keys; each field holds its own name, so the text can never drift from the code.</summary>
public static class Dictionary
{
    public static readonly string Coin = nameof(Coin);
    public static readonly string Diamond = nameof(Diamond);
    public static readonly string MapIndex = nameof(MapIndex);
    public static readonly string SignDays = nameof(SignDays);
    public static readonly string LastSignDay = nameof(LastSignDay);
    public static readonly string GridLevel = nameof(GridLevel);
    public static readonly string MapLevel = nameof(MapLevel);
    public static readonly string GuideDraw = nameof(GuideDraw);
    public static readonly string DrawCount = nameof(DrawCount);
    public static readonly string LuckyValue = nameof(LuckyValue);
    /// <summary>
    /// These five match the CardType member names, so CardType.BlueCard.ToString() equals the
    /// BlueCard key; renaming only one side ends that match.
    /// </summary>
    public static readonly string WhiteCard = nameof(WhiteCard);
    public static readonly string GreenCard = nameof(GreenCard);
    public static readonly string BlueCard = nameof(BlueCard);
    public static readonly string PurpleCard = nameof(PurpleCard);
    public static readonly string OrangeCard = nameof(OrangeCard);
    public static readonly string Map2Ticket = nameof(Map2Ticket);
    public static readonly string Story = nameof(Story);
    public static readonly string DarkHeroAttackCount = nameof(DarkHeroAttackCount);
}

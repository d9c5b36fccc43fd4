namespace Gridwarden.Core;

/// <summary>One weighted entry of a draw pool.</summary>
public sealed class Prize
{
    public CardType cardType;
    /// <summary>Weight among the pool's prizes.</summary>
    public int probability;
}

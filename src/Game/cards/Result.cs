namespace Gridwarden.Cards;

/// <summary>One row of the draw statistics: a prize name and how often it came.</summary>
public sealed class Result
{
    public string name = "";
    public int count;
}

namespace Gridwarden;

/// <summary>Facts about the game that every layer may read.</summary>
public static class GameInfo
{
    public const string Title = "Gridwarden";
}

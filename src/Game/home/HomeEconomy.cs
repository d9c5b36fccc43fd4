namespace Gridwarden.Home;

/// <summary>What the home screen pays out: the daily wheel's prizes and each map's reward boxes.</summary>
public static class HomeEconomy
{
    /// <summary>Prize per wheel index; odd indices pay coins, even ones diamonds (index 0 is never drawn).</summary>
    public static readonly IReadOnlyList<int> WheelPrizes = [10, 100, 10, 200, 20, 300, 30, 500, 50];

    /// <summary>The boxes of each map: the level that opens it, its coins and its diamonds.</summary>
    public static readonly IReadOnlyDictionary<MapType, (int Level, int Coins, int Diamonds)[]> RewardBoxes =
        new Dictionary<MapType, (int Level, int Coins, int Diamonds)[]>
        {
            [MapType.Map1] = [(20, 1000, 20), (50, 3000, 50), (80, 8000, 100)],
            [MapType.Map2] = [(20, 5000, 50), (50, 10000, 100), (80, 20000, 200)],
        };
}

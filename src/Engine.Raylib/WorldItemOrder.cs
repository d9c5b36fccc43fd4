namespace Engine.RaylibBackend;

/// <summary>Sorting order first, then hierarchy order, so equal orders keep the scene's order.</summary>
internal sealed class WorldItemOrder : IComparer<WorldItem>
{
    public static readonly WorldItemOrder Instance = new();

    public int Compare(WorldItem a, WorldItem b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);
}

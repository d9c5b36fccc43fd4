namespace Engine.RaylibBackend;

/// <summary>Sorting order first, then hierarchy order, so equal orders keep the scene's order.</summary>
internal static class WorldItemOrder
{
    /// <summary>Cached: sorting with an IComparer would wrap it in a new delegate on every sort.</summary>
    public static readonly Comparison<WorldItem> Compare = (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);
}

namespace Gridwarden;

/// <summary>Minimal drag service until the merge branch brings the real one: the land under the dragged hero.</summary>
public sealed class ClickManager : Singleton<ClickManager>
{
    public GridLand? selectedLand;
}

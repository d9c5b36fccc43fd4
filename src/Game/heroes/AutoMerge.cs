using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the timed auto-merge until the merge work lands: starting it only raises the shared flag.</summary>
public sealed class AutoMerge : Component
{
    public void BeginAutoMerge() => GameManager.isAutoMerge = true;
}

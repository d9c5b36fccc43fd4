using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the selling zone's panel until the drag-and-drop work lands.</summary>
public sealed class UIRecoveryPanel : Component
{
}

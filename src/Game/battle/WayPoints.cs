using Engine;

namespace Gridwarden.Battle;

/// <summary>One path: way points in walking order; their world positions are read every frame.</summary>
public sealed class WayPoints
{
    public Transform[] points = Array.Empty<Transform>();
}

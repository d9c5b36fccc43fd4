using Engine;

namespace Gridwarden.Battle;

/// <summary>One path: way points in walking order, and which of them a monster walks toward mirrored.</summary>
public sealed class WayPoints
{
    public Transform[] points = Array.Empty<Transform>();
    private bool[]? mirrored;

    /// <summary>Whether a monster faces right while walking toward point <paramref name="index"/>: its name holds "Right". Names are read once.</summary>
    public bool Mirrored(int index)
    {
        mirrored ??= Array.ConvertAll(points, p => p.GameObject.Name.Contains(EnemyMoving.MirrorMark, StringComparison.Ordinal));
        return mirrored[index];
    }
}

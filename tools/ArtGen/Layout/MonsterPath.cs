/*
 * Holds a path whose neighbouring points form its segments.
 */
namespace ArtGen.Layout;

public sealed record MonsterPath(List<WayPoint> Points);

/*
 * Names one path point, in world units with y up.
 */
namespace ArtGen.Layout;

public sealed record WayPoint(string Name, float X, float Y);

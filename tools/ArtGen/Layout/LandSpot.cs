/*
 * Places a numbered land by its centre, in world units.
 */
namespace ArtGen.Layout;

public sealed record LandSpot(int Index, float X, float Y);

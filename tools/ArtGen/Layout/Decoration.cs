/*
 * Places a named sprite by its base point, in world units.
 */
namespace ArtGen.Layout;

public sealed record Decoration(string Sprite, float X, float Y, float Scale);

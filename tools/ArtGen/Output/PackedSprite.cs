using ArtGen.Art;

namespace ArtGen.Output;

/// <summary>A sprite with its place in an atlas page.</summary>
public sealed record PackedSprite(SpriteArt Art, int Page, int X, int Y);

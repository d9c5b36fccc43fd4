namespace ArtGen.Layout;

/// <summary>A rectangle by its centre and size in world units.</summary>
public sealed record Zone(float X, float Y, float Width, float Height);

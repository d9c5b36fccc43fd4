namespace Engine.RaylibBackend;

/// <summary>
/// Everything that decides how a text looks in the window, but not where it is or how see-through:
/// texts equal in all of it share one kept picture. Colours are packed RGBA; the fill is opaque.
/// </summary>
internal readonly record struct TextPictureKey(string Value, float Size, float Spacing, TextAnchor Align, uint Fill, uint Ring, float RingWidth);

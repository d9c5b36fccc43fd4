using Engine;

namespace Gridwarden.Scenes;

/// <summary>The card controls a new player is guided through: the low draw, the white card and the Saber class.</summary>
public sealed record CardControls(RectTransform LowDraw, RectTransform WhiteCard, RectTransform SaberChoice);

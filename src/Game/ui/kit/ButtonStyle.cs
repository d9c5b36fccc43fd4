using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>A rounded button's picture and the colour of the words on it.</summary>
public readonly record struct ButtonStyle(string Sprite, Color TextColor);

namespace Gridwarden.Core;

/// <summary>Raised by its button; the type alone is the message.</summary>
public struct ClickLowDrawDownEvent;

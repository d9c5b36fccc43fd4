namespace Engine;

/// <summary>A scene by name; its builder creates the scene's objects when it loads.</summary>
public sealed record SceneDefinition(string Name, Action Build);

namespace Engine.RaylibBackend;

/// <summary>A sprite or particle effect to draw, with its sorting order and place in the hierarchy.</summary>
internal readonly record struct WorldItem(Component Component, int Order, int Index);

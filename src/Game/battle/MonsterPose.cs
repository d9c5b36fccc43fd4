namespace Gridwarden.Battle;

/// <summary>How the monster art holds itself in one animation state.</summary>
public readonly record struct MonsterPose(float BobHeight, float StepsPerUnit);

namespace Gridwarden.Core;

/// <summary>Carried by hero records; nothing reads it.</summary>
public enum SkillType
{
    Null = 0,
}

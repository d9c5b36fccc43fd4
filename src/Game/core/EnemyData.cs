using Engine;

namespace Gridwarden.Core;

/// <summary>One monster kind, named exactly after its <see cref="MonsterName"/>.</summary>
public sealed class EnemyData
{
    public string name = "";
    public MonsterRare Rare;
    /// <summary>Hit points where the level's growth value is 0.</summary>
    public int HP;
    /// <summary>Hit points rise by MaxHP - HP for every 200 points of growth.</summary>
    public int MaxHP;
    public int Def;
    /// <summary>World units per second along the path; also the walk animation's speed.</summary>
    public float Speed;
    /// <summary>Set when the content binds to the scene's templates.</summary>
    public ObjectTemplate EnemyTemplate = null!;

    /// <summary>Authored name the template is resolved from.</summary>
    public string EnemyTemplateName = "";
}

using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// One projectile per hero class ("Projectile_Saber") and the four blasts ("Blast_Mage"), built from
/// code. Blasts hide themselves shortly after they act.
/// </summary>
public static class ProjectileTemplates
{
    public const string ProjectilePrefix = "Projectile_";
    public const string BlastPrefix = "Blast_";
    public const float BlastLifetime = 0.5f;

    public static ObjectTemplate Projectile(HeroType type, ObjectTemplate? blast) =>
        new(ProjectilePrefix + type, parent => BuildProjectile(type, blast, parent));

    public static ObjectTemplate Blast(BulletType kind) => new(BlastPrefix + kind, parent => BuildBlast(kind, parent));

    /// <summary>Melee shots are quick blows, mage shots slow orbs, the dark heroes strike critically.</summary>
    public static BulletType BulletOf(HeroType type) => type switch
    {
        <= HeroType.Knight => BulletType.Melee,
        <= HeroType.Warlock => BulletType.Mage,
        <= HeroType.Hunter => BulletType.Ranged,
        _ => BulletType.Critical,
    };

    /// <summary>The blast a class's hit leaves, if any: fire and dark magic splash, ice and bolts slow, dark blades strike again.</summary>
    public static BulletType? BlastOf(HeroType type) => type switch
    {
        HeroType.FireMage or HeroType.Warlock or HeroType.BlackMage => BulletType.Mage,
        HeroType.IceMage or HeroType.Hunter => BulletType.Ranged,
        HeroType.Knight => BulletType.Melee,
        HeroType.DeathKnight or HeroType.DarkWarrior => BulletType.Critical,
        _ => null,
    };

    public static float SpeedOf(BulletType bullet) => bullet switch
    {
        BulletType.Mage => 8f,
        BulletType.Ranged => 12f,
        _ => 14f,
    };

    private static GameObject BuildProjectile(HeroType type, ObjectTemplate? blast, Transform? parent)
    {
        var obj = new GameObject(ProjectilePrefix + type, parent);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 20;
        sprite.SetSprite("proj_" + type);
        var projectile = obj.AddComponent<HeroProjectile>();
        projectile.bulletType = BulletOf(type);
        projectile.bulletEffect = blast;
        projectile.speed = SpeedOf(projectile.bulletType);
        return obj;
    }

    private static GameObject BuildBlast(BulletType kind, Transform? parent)
    {
        var obj = new GameObject(BlastPrefix + kind, parent);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 21;
        sprite.SetSprite("blast_" + kind.ToString().ToLowerInvariant());
        obj.AddComponent<ParticleEmitter>().StartColor = BlastColour(kind);
        obj.AddComponent<AutoDeactivate>().lifetime = BlastLifetime;
        obj.AddComponent<ProjectileBlast>().bulletType = kind;
        return obj;
    }

    private static Color BlastColour(BulletType kind) => kind switch
    {
        BulletType.Mage => Color.FromHex("#B46BE8"),
        BulletType.Ranged => Color.FromHex("#6BD35A"),
        BulletType.Critical => Color.FromHex("#E8433A"),
        _ => Color.FromHex("#F5C542"),
    };
}

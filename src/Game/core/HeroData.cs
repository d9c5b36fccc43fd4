using Engine;

namespace Gridwarden.Core;

/// <summary>One hero class at one rarity step. Named by class and step ("Knight2"); see <see cref="RecordName"/>.</summary>
public sealed class HeroData
{
    public string name = "";
    /// <summary>Rarity step 0 (white) to 5 (red).</summary>
    public int Rare;
    public HeroType Type;
    public int Attack;
    /// <summary>Seconds between two attacks.</summary>
    public float AttackWait;
    /// <summary>Scale factor of the attack sensor; 0 or less leaves the sensor unscaled.</summary>
    public float Range;
    public SkillType Skill;
    public int SkillLv;
    public int Price;
    /// <summary>Set when the content binds to the scene's templates.</summary>
    public ObjectTemplate heroTemplate = null!;
    public ObjectTemplate Projectile = null!;
    /// <summary>May stay null while the art has no picture of that name.</summary>
    public Sprite? thumbnail;

    // Authored names the references above are resolved from.
    public string heroTemplateName = "";
    public string ProjectileName = "";
    public string thumbnailName = "";

    private const int CachedSteps = 10;
    private static readonly string[,] names = BuildNames();

    /// <summary>Class name followed by the step's digits, with nothing between ("DarkWarrior0").</summary>
    public static string RecordName(HeroType type, int rare)
    {
        int t = (int)type;
        bool cached = t >= 0 && t < names.GetLength(0) && rare >= 0 && rare < CachedSteps;
        return cached ? names[t, rare] : type.ToString() + rare.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // Summons look names up often; a table keeps them from building a string each time.
    private static string[,] BuildNames()
    {
        var types = Enum.GetValues<HeroType>();
        var table = new string[types.Length, CachedSteps];
        foreach (var type in types)
            for (int r = 0; r < CachedSteps; r++) table[(int)type, r] = type.ToString() + (char)('0' + r);
        return table;
    }
}

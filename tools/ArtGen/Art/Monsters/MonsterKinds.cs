/*
 * Lists the monsters as data: each row joins a shared family, which knows how to draw a
 * silhouette, with the colours and gear that make one kind. MonsterSprites walks the list to draw
 * a body and a head per row and builds the sprite names from the row's name, so renaming a kind
 * renames its sprites. MapCard picks kinds by position, so the order of rows matters as well.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>All 44 monster kinds in the order of their names' values.</summary>
public static class MonsterKinds
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the families must stay above
    /// All; below it, every row would store a null family. One instance serves all rows of its
    /// family, so a family must not remember anything about the kind it last drew.
    /// </summary>
    private static readonly IMonsterFamily Boar = new BoarFamily();
    private static readonly IMonsterFamily Rat = new RatFamily();
    private static readonly IMonsterFamily Wasp = new WaspFamily();
    private static readonly IMonsterFamily Butcher = new ButcherFamily();
    private static readonly IMonsterFamily Ogre = new OgreFamily();
    private static readonly IMonsterFamily Dog = new DogFamily();
    private static readonly IMonsterFamily Bear = new BearFamily();
    private static readonly IMonsterFamily Bat = new BatFamily();
    /// <summary>
    /// The eye family draws its own iris, so of the eye-related flags it answers to Crown and not
    /// to GlowEyes or EyePatch.
    /// </summary>
    private static readonly IMonsterFamily Eye = new EyeFamily();
    private static readonly IMonsterFamily Lizard = new LizardFamily();
    private static readonly IMonsterFamily Bug = new BugFamily();

    private static Rgba C(string hex) => Rgba.Hex(hex);

    /// <summary>
    /// Rows are found by index, counted from 0: Boar is 0 and Wolf is 22, the two that MapCard
    /// uses. Inserting a row in the middle shifts those after it, which is why the later boars and
    /// wolves stand apart from the first ones. Flags are joined with |, so PirateBoar holds 8 | 256
    /// = 264 and Has finds either bit.
    /// </summary>
    public static readonly MonsterKind[] All =
    [
        new("Boar", Boar, C("#A0643C"), C("#5A3A26")),
        new("Hog", Boar, C("#E89A8A"), C("#B0605A")),
        new("RoyalBoar", Boar, C("#8E5A9E"), C("#F5C542"), Gear.Crown),
        new("PossessedBlackBoar", Boar, C("#3A3048"), C("#7E4CD8"), Gear.GlowEyes),
        new("PirateBoar", Boar, C("#B07A4A"), C("#3A2A20"), Gear.EyePatch | Gear.Bandana),
        new("Rat", Rat, C("#9A8A80"), C("#E8D8C8")),
        new("InfectedRat", Rat, C("#7FAA50"), C("#C8E870")),
        new("PossessedRat", Rat, C("#4A3A5E"), C("#9B5CFF"), Gear.GlowEyes),
        new("RatKing", Rat, C("#7A6A90"), C("#F5C542"), Gear.Crown),
        new("Wasp", Wasp, C("#FFC83A"), C("#2A2230")),
        new("ButcherGradeA", Butcher, C("#F0B898"), C("#EDEDED")),
        new("ButcherGradeB", Butcher, C("#E8A888"), C("#A8C8E8")),
        new("ButcherGradeC", Butcher, C("#D89878"), C("#E8A848")),
        new("Cannibal", Butcher, C("#C88868"), C("#8A5A34"), Gear.Mask),
        new("Dreadnought", Butcher, C("#9A9AA8"), C("#5A6070"), Gear.Spikes | Gear.Horns),
        new("Juggernaut", Butcher, C("#8A6A6A"), C("#3A3040"), Gear.Mask | Gear.Horns | Gear.GlowEyes | Gear.Spikes),
        new("Maneater", Butcher, C("#C07070"), C("#7A2A30"), Gear.Mask | Gear.GlowEyes),
        new("Ogre", Ogre, C("#8CB05A"), C("#8A5A34")),
        new("Troll", Ogre, C("#6A9AA0"), C("#6A4A30"), Gear.Mohawk),
        new("WinterOgre", Ogre, C("#A8D0F0"), C("#4A70A8"), Gear.Horns | Gear.Crown),
        new("Husky", Dog, C("#8A96A8"), C("#F4F4F4")),
        new("Watchdog", Dog, C("#A07040"), C("#E8C8A0"), Gear.Spikes),
        new("Wolf", Dog, C("#8A8A92"), C("#D8D8DC")),
        new("WolfHound", Dog, C("#6A5A4A"), C("#C8B8A0"), Gear.Spikes),
        new("WhiteWolf", Dog, C("#F0F4F8"), C("#BFD4E8"), Gear.Crown),
        new("Bear", Bear, C("#9A6A3E"), C("#D8B088")),
        new("BlackBear", Bear, C("#3A3440"), C("#B09070"), Gear.Horns | Gear.GlowEyes),
        new("BlackBoar", Boar, C("#4A4048"), C("#2A2230")),
        new("MinerBoar", Boar, C("#B08458"), C("#6A4A30"), Gear.Helmet),
        new("CaveRat", Rat, C("#6A7A8E"), C("#B8C8D8")),
        new("BlackWolf", Dog, C("#3E3A46"), C("#7A7488")),
        new("Warg", Dog, C("#5A4A5A"), C("#A0607A"), Gear.GlowEyes | Gear.Spikes),
        new("Bat", Bat, C("#6A5A8A"), C("#C8A8E8")),
        new("MohawkBat", Bat, C("#5A6A8A"), C("#A8C8E8"), Gear.Mohawk),
        new("Nightmare", Bat, C("#3A2A48"), C("#E04A6A"), Gear.Horns | Gear.GlowEyes),
        new("DreadEye", Eye, C("#C86A9A"), C("#8A3A6A")),
        new("EvilEye", Eye, C("#7A3A8A"), C("#3A1A48"), Gear.Crown | Gear.Horns),
        new("Porcupine", Lizard, C("#A0805A"), C("#4A3A2A"), Gear.Spikes),
        new("CrystalLizard", Lizard, C("#5AB0A0"), C("#9BE8FF")),
        new("ShardLizard", Lizard, C("#4A6AB0"), C("#C8F4FF"), Gear.Spikes | Gear.Crown),
        new("Larva", Bug, C("#F0E0A0"), C("#C8A070")),
        new("Caterpillar", Bug, C("#8CCB4A"), C("#E8D040"), Gear.Spikes),
        new("MeatBug", Bug, C("#C85A4A"), C("#7A3030")),
        new("BugQueen", Bug, C("#9A5AC8"), C("#5A2A7A"), Gear.Crown),
    ];
}

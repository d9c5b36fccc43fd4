/*
 * Holds the name lists and expands them into full sprite names, which AtlasTests looks up in the
 * manifest. Classes and Monsters are stems that Sprites combines with prefixes, parts and steps,
 * while Interface and World already hold complete names. The sound and music lists stay out of
 * Sprites. A name added to any of the four sprite lists therefore needs its matching manifest
 * entries, or the atlas test fails.
 */
namespace Assets.Tests;

/// <summary>The names the game looks sprites and sounds up by.</summary>
public static class Names
{
    /// <summary>
    /// Each class stands for 11 sprites: four body parts, one projectile and six thumbnails. The
    /// spelling goes into the names unchanged and the manifest lookup is case-sensitive.
    /// </summary>
    public static readonly string[] Classes =
    [
        "Saber", "Berserker", "Knight", "FireMage", "IceMage", "Warlock", "Gunner", "Archer", "Hunter",
        "BlackMage", "DeathKnight", "DarkWarrior",
    ];

    /// <summary>
    /// Each monster stands for two sprites, a body and a head, so "Boar" needs mon_Boar_body and
    /// mon_Boar_head.
    /// </summary>
    public static readonly string[] Monsters =
    [
        "Boar", "Hog", "RoyalBoar", "PossessedBlackBoar", "PirateBoar", "Rat", "InfectedRat", "PossessedRat", "RatKing",
        "Wasp", "ButcherGradeA", "ButcherGradeB", "ButcherGradeC", "Cannibal", "Dreadnought", "Juggernaut", "Maneater",
        "Ogre", "Troll", "WinterOgre", "Husky", "Watchdog", "Wolf", "WolfHound", "WhiteWolf", "Bear", "BlackBear",
        "BlackBoar", "MinerBoar", "CaveRat", "BlackWolf", "Warg", "Bat", "MohawkBat", "Nightmare", "DreadEye", "EvilEye",
        "Porcupine", "CrystalLizard", "ShardLizard", "Larva", "Caterpillar", "MeatBug", "BugQueen",
    ];

    public static readonly string[] EffectSounds =
    [
        "Active", "UnActive", "Click", "ClickObj", "Summon", "Upgrade", "Draw", "FireBall", "Blast", "Blizzard", "Warning",
        "Success", "Fail", "Box", "Task", "Go", "Turntable", "Turntable2", "GuideNPC", "Coin", "Diamond",
    ];

    public static readonly string[] Music = ["BGM_Home", "BGM_Map1", "BGM_Map2"];

    /// <summary>
    /// Complete sprite names, passed on as they stand, so any prefix must be written out here.
    /// </summary>
    public static readonly string[] Interface =
    [
        "ui_panel", "ui_panel_inner", "ui_button_green", "ui_button_blue", "ui_button_red", "ui_button_gold", "ui_button_grey",
        "ui_button_round", "ui_tab", "ui_tab_active", "ui_bar_back", "ui_bar_fill", "ui_close", "ui_pause", "ui_settings",
        "ui_home", "ui_arrow_left", "ui_arrow_right", "ui_lock", "ui_red_dot", "ui_check", "ui_toggle_on", "ui_toggle_off",
        "icon_coin", "icon_diamond", "icon_card_White", "icon_card_Green", "icon_card_Blue", "icon_card_Purple",
        "icon_card_Orange", "icon_card_secret", "icon_skill_firerain", "icon_skill_blizzard", "icon_skill_upgrade",
        "icon_draw_low", "icon_draw_mid", "icon_draw_high", "icon_automerge", "icon_ad", "icon_task", "icon_signin",
        "icon_atlas", "icon_music", "icon_sound", "icon_vibration", "icon_language", "card_back", "wheel", "wheel_pointer",
        "box_closed", "box_open", "level_badge", "banner", "boss_warning", "hand", "spotlight_soft", "map_card_1",
        "map_card_2", "logo", "white",
    ];

    public static readonly string[] World =
    [
        "ring", "pip", "shadow", "hp_back", "hp_fill", "blast_melee", "blast_mage", "blast_ranged", "blast_critical",
        "fx_fireball", "fx_blizzard", "fx_spark", "fx_ring", "fx_rainbow", "map1_bg", "map2_bg", "deco_tree", "deco_rock",
        "deco_bush", "deco_flower", "land_empty", "land_occupied", "land_selected", "sell_zone",
    ];

    /// <summary>
    /// Yields names lazily and runs through the lists again on each enumeration. Duplicates are not
    /// removed.
    /// </summary>
    public static IEnumerable<string> Sprites()
    {
        foreach (var c in Classes)
        {
            foreach (var part in new[] { "body", "head", "arm", "weapon" })
            {
                yield return $"hero_{c}_{part}";
            }
            yield return $"proj_{c}";
            // Steps run from 0 to 5. The digit follows the class directly, as in thumb_Saber0,
            // whereas the trims and frames below put an underscore before it.
            for (var step = 0; step < 6; step++)
            {
                yield return $"thumb_{c}{step}";
            }
        }
        // Trims and card frames depend on the step alone, so they stay outside the class loop and
        // add 12 names in total.
        for (var step = 0; step < 6; step++)
        {
            yield return $"hero_trim_{step}";
            yield return $"card_frame_{step}";
        }
        foreach (var m in Monsters)
        {
            yield return $"mon_{m}_body";
            yield return $"mon_{m}_head";
        }
        foreach (var n in Interface.Concat(World))
        {
            yield return n;
        }
    }
}

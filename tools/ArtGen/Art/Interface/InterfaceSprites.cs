/*
 * Yields the interface sprites as three lazy sequences joined in one order: widgets, icons,
 * pictures. Each step hands a name, a size and a drawing callback to SpriteArt, which runs the
 * callback on a fresh canvas before returning, so a sprite is painted when the enumeration reaches
 * it and painted again if the sequence is walked twice. The shapes come from classes such as
 * Panels, Glyphs and Boxes; the sizes, pivots and nine-slice borders set here must agree with the
 * coordinates used there.
 */
using ArtGen.Raster;

namespace ArtGen.Art.Interface;

/// <summary>Every interface sprite (100 pixels per unit, so one pixel is one canvas unit).</summary>
public static class InterfaceSprites
{
    private const int G = Glyphs.Size;

    public static IEnumerable<SpriteArt> All() => Widgets().Concat(Icons()).Concat(Pictures());

    private static IEnumerable<SpriteArt> Widgets()
    {
        // The last argument is the nine-slice border on all four sides: 48 on a 160 px square
        // leaves 160 − 2 × 48 = 64 px in the middle to stretch.
        yield return SpriteArt.Interface("ui_panel", 160, 160, p => Panels.Panel(p, 160, 160), 48);
        yield return SpriteArt.Interface("ui_panel_inner", 96, 96, p => Panels.Inner(p, 96, 96), 28);
        foreach (var (name, hex) in Panels.Buttons)
        {
            yield return SpriteArt.Interface($"ui_button_{name}", 200, 100, p => Panels.Button(p, 200, 100, Rgba.Hex(hex)), 40);
        }
        yield return SpriteArt.Interface("ui_button_round", 120, 120, p => Panels.Round(p, 120, Rgba.Hex("#3C8CF0")));
        yield return SpriteArt.Interface("ui_tab", 180, 80, p => Panels.Tab(p, 180, 80, false), 26);
        yield return SpriteArt.Interface("ui_tab_active", 180, 80, p => Panels.Tab(p, 180, 80, true), 26);
        // The bars keep a middle band of rows to stretch: slices meeting in the middle stretched an empty row into a dark stripe.
        yield return Bar("ui_bar_back", p => Panels.BarBack(p, 120, 36));
        yield return Bar("ui_bar_fill", p => Panels.BarFill(p, 120, 36));
        yield return Icon("ui_close", Glyphs.Close);
        yield return Icon("ui_pause", Glyphs.Pause);
        yield return Icon("ui_settings", Glyphs.Settings);
        yield return Icon("ui_home", Glyphs.Home);
        yield return Icon("ui_arrow_left", p => Glyphs.Arrow(p, true));
        yield return Icon("ui_arrow_right", p => Glyphs.Arrow(p, false));
        yield return Icon("ui_lock", Glyphs.Lock);
        yield return Icon("ui_check", Glyphs.Check);
        yield return Icon("ui_toggle_on", p => Glyphs.Toggle(p, true));
        yield return Icon("ui_toggle_off", p => Glyphs.Toggle(p, false));
        yield return SpriteArt.Interface("ui_red_dot", 36, 36, p => p.Part(new Circle(18, 18, 13), Rgba.Hex("#F0413C"), 3));
        // The square runs from −2 to 6 on a canvas of 0 to 4, so its edges fall outside and the
        // whole canvas lies within the shape. Borders of 1 px leave a 2 × 2 middle.
        yield return SpriteArt.Make("white", 4, 4, 0.5f, 0.5f, 1f, SpriteArt.InterfacePpu, [1, 1, 1, 1],
            p => p.Fill(new RoundRect(-2, -2, 6, 6, 0), Rgba.White));
    }

    private static IEnumerable<SpriteArt> Icons()
    {
        yield return Icon("icon_coin", Glyphs.Coin);
        yield return Icon("icon_diamond", Glyphs.Diamond);
        string[] colours = ["White", "Green", "Blue", "Purple", "Orange"];
        // A colour's position is its index in Palette.Rarity, so reordering the names would put
        // them on the wrong tints. The card frames below read indices 0 to 5, one more than here.
        for (var i = 0; i < colours.Length; i++)
        {
            var c = Palette.Rarity[i];
            yield return Icon($"icon_card_{colours[i]}", p => Glyphs.Card(p, c));
        }
        yield return Icon("icon_card_secret", Glyphs.SecretCard);
        yield return Icon("icon_skill_firerain", Symbols.FireRain);
        yield return Icon("icon_skill_blizzard", Symbols.Blizzard);
        yield return Icon("icon_skill_upgrade", Symbols.Upgrade);
        yield return Icon("icon_draw_low", p => Symbols.Draw(p, 0));
        yield return Icon("icon_draw_mid", p => Symbols.Draw(p, 1));
        yield return Icon("icon_draw_high", p => Symbols.Draw(p, 2));
        yield return Icon("icon_automerge", Symbols.AutoMerge);
        yield return Icon("icon_ad", Symbols.Ad);
        yield return Icon("icon_task", Symbols.Task);
        yield return Icon("icon_signin", Symbols.SignIn);
        yield return Icon("icon_atlas", Symbols.Atlas);
        yield return Icon("icon_music", Symbols.Music);
        yield return Icon("icon_sound", Symbols.Sound);
        yield return Icon("icon_vibration", Symbols.Vibration);
        yield return Icon("icon_language", Symbols.Language);
        yield return Icon("icon_add", Symbols.Add);
        yield return Icon("icon_buff", Symbols.Buff);
    }

    private static IEnumerable<SpriteArt> Pictures()
    {
        for (var step = 0; step < 6; step++)
        {
            var c = Palette.Rarity[step];
            yield return SpriteArt.Interface($"card_frame_{step}", 220, 300, p => Boxes.CardFrame(p, 220, 300, c));
        }
        yield return SpriteArt.Interface("card_back", 220, 300, p => Boxes.CardBack(p, 220, 300));
        yield return SpriteArt.Interface("wheel", Wheel.Size, Wheel.Size, Wheel.Draw);
        // The pivot is the centre of the disc that Wheel.Pointer draws at (42, 32): 42 / 84 = 0.5
        // across and, as pivots count from the bottom, 1 − 32 / 110 ≈ 0.71 up. Move one and the
        // other must follow.
        yield return SpriteArt.Make("wheel_pointer", 84, 110, 0.5f, 1f - 32f / 110, 1f, SpriteArt.InterfacePpu, [0, 0, 0, 0], Wheel.Pointer);
        yield return SpriteArt.Interface("box_closed", 160, 160, Boxes.Closed);
        yield return SpriteArt.Interface("box_open", 160, 160, Boxes.Open);
        // The suffix does two jobs: whole, it ends the sprite name; without its underscore, it
        // tells LevelBadge what to draw. "_boss" gives level_badge_boss and the argument "boss";
        // the empty one gives plain level_badge and an empty argument.
        foreach (var kind in new[] { "", "_passed", "_current", "_coming", "_boss" })
        {
            yield return SpriteArt.Interface("level_badge" + kind, 120, 120, p => Boxes.LevelBadge(p, kind.TrimStart('_')));
        }
        yield return SpriteArt.Interface("banner", 520, 140, p => Boxes.Banner(p, 520, 140));
        yield return SpriteArt.Interface("boss_warning", 600, 240, p => Boxes.BossWarning(p, 600, 240));
        // The pivot lies 30 px from the left and 4 px from the top, at the fingertip: that capsule
        // in Pointers.Hand starts at (30, 14) with radius 11, so it reaches up to y = 3.
        yield return SpriteArt.Make("hand", 110, 130, 30f / 110, 1f - 4f / 130, 1f, SpriteArt.InterfacePpu, [0, 0, 0, 0], Pointers.Hand);
        yield return SpriteArt.Interface("spotlight_soft", 256, 256, p => Pointers.Spotlight(p, 256));
        yield return SpriteArt.Interface("logo", 720, 260, p => Pointers.Logo(p, 720, 260));
    }

    /// <summary>A 120 × 36 bar: rounded ends of 18 px, and 12 px slices above and below a middle band.</summary>
    private static SpriteArt Bar(string name, Action<Painter> draw) =>
        SpriteArt.Make(name, 120, 36, 0.5f, 0.5f, 1f, SpriteArt.InterfacePpu, [18, 12, 18, 12], draw);

    private static SpriteArt Icon(string name, Action<Painter> draw) => SpriteArt.Interface(name, G, G, draw);
}

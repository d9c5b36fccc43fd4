/*
 * Builds the atlas window with its tab buttons and hero pages, and returns the panel that holds
 * them. Build makes the popup, then walks the tab table once, adding one tab and one page per
 * entry. Page fills a grid through Entry, which gives each card its hero record, pictures and
 * class name. The table is the single source for tab captions and page contents.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The hero atlas: a tab per class group, each page showing its classes at the first and the top step.</summary>
public static class AtlasBuilder
{
    /// <summary>
    /// Three classes per group fill one row of the three-column grid; a fourth would break the
    /// pairing of the two steps by column.
    /// </summary>
    private static readonly (string Phrase, HeroType[] Classes)[] tabs =
    {
        ("atlas.melee", new[] { HeroType.Saber, HeroType.Berserker, HeroType.Knight }),
        ("atlas.mage", new[] { HeroType.FireMage, HeroType.IceMage, HeroType.Warlock }),
        ("atlas.ranged", new[] { HeroType.Gunner, HeroType.Archer, HeroType.Hunter }),
        ("atlas.dark", new[] { HeroType.BlackMage, HeroType.DeathKnight, HeroType.DarkWarrior }),
    };
    private static readonly int[] shownSteps = { 0, GameManager.maxRare };
    public static readonly Vector2 WindowSize = new(980, 1500);
    private static readonly Vector2 cellSize = new(260, 320);
    private static readonly Vector2 cellSpacing = new(40, 60);
    private static readonly Vector2 tabSize = new(220, 110);
    /// <summary>
    /// Tabs are 220 wide, so this leaves gaps of 10, and four tabs span 3 × 230 + 220 = 910 of the
    /// bar's 920.
    /// </summary>
    private const float TabPitch = 230f;

    public static UIAtlasPanel Build(Transform canvas, GameContent content)
    {
        var (overlay, win) = Widget.Popup("AtlasPanel", canvas, WindowSize, "atlas.title", Theme.Title);
        var panel = overlay.AddService<UIAtlasPanel>();
        Widget.Close(win, panel.UnActive);
        panel.tabSprite = new List<Sprite?> { Widget.Sprite("ui_tab"), Widget.Sprite("ui_tab_active") };
        // The icons follow the ascending values of HeroType, not the order of the tabs.
        panel.heroIconList = Enum.GetValues<HeroType>().Select(t => Widget.Sprite(ClassIcon(t))).ToList();
        var bar = Widget.Box("Tabs", win, Place.Top.By(0, -230), new Vector2(920, 120));
        for (int i = 0; i < tabs.Length; i++)
        {
            // Tab and page are added in the same pass, so one index finds both in tabList and
            // occupationList.
            panel.tabList.Add(Tab(bar, i));
            panel.occupationList.Add(Page(win, i, content));
        }
        bar.GameObject.AddComponent<ReadingOrder>();
        return panel;
    }

    private static UIAtlasTab Tab(Transform bar, int index)
    {
        var button = Widget.TextButton("Tab" + index, bar, Place.Centre.By(Layout.Row(index, tabs.Length, TabPitch)), tabSize, tabs[index].Phrase, new ButtonStyle("ui_tab", Theme.Cream));
        var tab = button.GameObject.AddComponent<UIAtlasTab>();
        tab.btnBG = button.GetComponent<Image>()!;
        return tab;
    }

    private static GameObject Page(Transform win, int index, GameContent content)
    {
        var page = Widget.Box("Page" + index, win, Place.Centre.By(0, -120), new Vector2(900, 1100));
        // Three columns take 3 × 260 + 2 × 40 = 860 of the page's 900, and two rows take 2 × 320 +
        // 60 = 700 of its 1100.
        Layout.Grid(page, cellSize, cellSpacing, 3);
        // Steps form the outer loop, so the three classes come first at step 0 and then again, in
        // the same order, at the top step. Swapping the loops would alternate the steps instead.
        foreach (int step in shownSteps)
            foreach (var type in tabs[index].Classes) Entry(page, content.Hero(type, step));
        return page.GameObject;
    }

    private static void Entry(Transform page, HeroData hero)
    {
        // The frame's sprite name ends in the hero's Rare value, so each value shown here needs a
        // matching card_frame_ picture.
        var frame = Widget.Image(hero.name, page, Place.Centre, cellSize, "card_frame_" + hero.Rare);
        frame.GameObject.AddComponent<Button>().TargetGraphic = frame;
        frame.GameObject.AddComponent<PolygonTouchArea>();
        var card = frame.GameObject.AddComponent<UIHeroCard>();
        card.heroData = hero;
        card.heroImg = Widget.Picture("Thumbnail", frame.Transform, Place.Centre.By(0, 35), new Vector2(170), hero.thumbnailName);
        card.icon = Widget.Image("ClassIcon", frame.Transform, Place.TopLeft.By(50, -50), new Vector2(64), ClassIcon(hero.Type));
        Widget.Phrase("Name", frame.Transform, Place.Bottom.By(0, 45), 230f, "hero." + hero.Type, Theme.Small.Outlined(Theme.OutlineWidth, Theme.Navy));
    }

    /// <summary>A class is shown by its weapon.</summary>
    private static string ClassIcon(HeroType type) => "hero_" + type + "_weapon";
}

using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The hero atlas: a tab per class group, each page showing its classes at the first and the top step.</summary>
public static class AtlasBuilder
{
    private static readonly (string Phrase, HeroType[] Classes)[] tabs =
    {
        ("atlas.melee", new[] { HeroType.Saber, HeroType.Berserker, HeroType.Knight }),
        ("atlas.mage", new[] { HeroType.FireMage, HeroType.IceMage, HeroType.Warlock }),
        ("atlas.ranged", new[] { HeroType.Gunner, HeroType.Archer, HeroType.Hunter }),
        ("atlas.dark", new[] { HeroType.BlackMage, HeroType.DeathKnight, HeroType.DarkWarrior }),
    };
    private static readonly int[] shownSteps = { 0, GameManager.maxRare };
    private static readonly Vector2 cellSize = new(260, 320);

    public static UIAtlasPanel Build(Transform canvas, GameContent content)
    {
        var overlay = HomeWidgets.Overlay("AtlasPanel", canvas);
        var panel = overlay.AddService<UIAtlasPanel>();
        var win = HomeWidgets.Panel("Window", overlay.Transform, Vector2.Zero, new Vector2(980, 1500)).Transform;
        HomeWidgets.Phrase("Title", win, new Vector2(0, 660), HomeWidgets.TitleSize, "atlas.title");
        HomeWidgets.CloseButton(win, new Vector2(440, 690), panel.UnActive);
        panel.tabSprite = new List<Sprite?> { Widgets.Sprite("ui_tab"), Widgets.Sprite("ui_tab_active") };
        panel.heroIconList = Enum.GetValues<HeroType>().Select(t => Widgets.Sprite(ClassIcon(t))).ToList();
        var bar = Widgets.Rect("Tabs", win, new Vector2(0, 520), new Vector2(920, 120)).Transform;
        for (int i = 0; i < tabs.Length; i++)
        {
            panel.tabList.Add(Tab(bar, i));
            panel.occupationList.Add(Page(win, i, content));
        }
        overlay.SetActive(false);
        return panel;
    }

    private static UIAtlasTab Tab(Transform bar, int index)
    {
        var button = HomeWidgets.TextButton("Tab" + index, bar, new Vector2(-345 + index * 230, 0), new Vector2(220, 110), "ui_tab", tabs[index].Phrase);
        var tab = button.GameObject.AddComponent<UIAtlasTab>();
        tab.btnBG = button.GetComponent<Image>()!;
        return tab;
    }

    private static GameObject Page(Transform win, int index, GameContent content)
    {
        var page = Widgets.Rect("Page" + index, win, new Vector2(0, -120), new Vector2(900, 1100));
        var grid = page.AddComponent<GridLayoutGroup>();
        grid.CellSize = cellSize;
        grid.Spacing = new Vector2(40, 60);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        foreach (int step in shownSteps)
            foreach (var type in tabs[index].Classes) Entry(page.Transform, content.Hero(type, step));
        return page;
    }

    private static void Entry(Transform page, HeroData hero)
    {
        var frame = Widgets.Image(hero.name, page, Vector2.Zero, cellSize, "card_frame_" + hero.Rare);
        frame.GameObject.AddComponent<PolygonTouchArea>();
        frame.GameObject.AddComponent<Button>().TargetGraphic = frame;
        var card = frame.GameObject.AddComponent<UIHeroCard>();
        card.heroData = hero;
        card.heroImg = Widgets.Image("Thumbnail", frame.Transform, new Vector2(0, 35), new Vector2(170), hero.thumbnailName);
        card.heroImg.RaycastTarget = false;
        card.icon = Widgets.Image("ClassIcon", frame.Transform, new Vector2(-80, 110), new Vector2(64), ClassIcon(hero.Type));
        var name = HomeWidgets.Phrase("Name", frame.Transform, new Vector2(0, -115), 36f, "hero." + hero.Type, 230f);
        Outline.Add(name, HomeWidgets.Navy, 3f);
    }

    /// <summary>A class is shown by its weapon.</summary>
    private static string ClassIcon(HeroType type) => "hero_" + type + "_weapon";

}

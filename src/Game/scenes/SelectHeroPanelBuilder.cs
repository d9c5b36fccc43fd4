using System.Numerics;
using Engine;
using static Gridwarden.Scenes.CardWidgets;

namespace Gridwarden.Scenes;

/// <summary>Authors the select-hero panel: a window that slides up from below with one entry per class.</summary>
public static class SelectHeroPanelBuilder
{
    private static readonly HeroType[] Classes =
    {
        HeroType.Saber, HeroType.Berserker, HeroType.Knight, HeroType.FireMage, HeroType.IceMage,
        HeroType.Warlock, HeroType.Gunner, HeroType.Archer, HeroType.Hunter,
    };
    private static readonly CardType[] Colours =
        { CardType.WhiteCard, CardType.GreenCard, CardType.BlueCard, CardType.PurpleCard, CardType.OrangeCard };

    public const float NameSize = 28f;

    public static UISelectHeroPanel Build(Transform canvas, GameContent content)
    {
        var root = Rect("SelectHeroPanel", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(1080f, 1920f));
        root.Stretch();
        var panel = root.GameObject.AddComponent<UISelectHeroPanel>();
        panel.win = Rect("Win", root, new Vector2(0.5f, 0f), new Vector2(0f, UISelectHeroPanel.HiddenY), new Vector2(1040f, 520f));
        panel.win.Pivot = new Vector2(0.5f, 0f);
        panel.win.GameObject.AddComponent<Image>().SetSprite(CardArt.Back);
        Widget.Close(panel.win, panel.UnActive);
        var grid = Rect("Grid", panel.win, new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(1000f, 420f));
        panel.gridLayoutGroup = grid.GameObject.AddComponent<GridLayoutGroup>();
        panel.gridLayoutGroup.Spacing = new Vector2(10f, 10f);
        panel.gridLayoutGroup.ChildAlignment = TextAnchor.MiddleCenter;
        panel.heroCardList.AddRange(Classes.Select(type => Entry(grid, type, content)));
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>One class: its hero at the step of the colour being spent, and its name in the player's language.</summary>
    private static HeroCard Entry(Transform grid, HeroType type, GameContent content)
    {
        var rect = Rect(type.ToString(), grid, new Vector2(0.5f), Vector2.Zero, new Vector2(UISelectHeroPanel.CellSide));
        var entry = rect.GameObject.AddComponent<HeroCard>();
        entry.heroType = type;
        Button(rect, "card_frame_0").OnClick.AddListener(entry.SelectedCard);
        entry.icon = Image("Icon", rect, "", new Vector2(150f));
        entry.spriteList = Colours.Select(c => Widget.Sprite(content.Hero(type, (int)c - 1).thumbnailName)).ToList();
        Widget.Phrase("Name", rect, Place.Centre.By(0f, -70f), new Vector2(180f, 40f), "hero." + type, Theme.CardText with { Size = NameSize });
        entry.shadow = Shade(rect, new Vector2(UISelectHeroPanel.CellSide));
        return entry;
    }
}

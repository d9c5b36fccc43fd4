using System.Numerics;
using Engine;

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

    private static readonly Vector2 WindowSize = new(-Theme.Margin, 520f);
    private static readonly Vector2 GridSize = new(-Theme.Margin, 420f);
    private static readonly Vector2 CloseSize = new(70f, 70f);

    public static UISelectHeroPanel Build(Transform canvas)
    {
        var root = Widget.Fill("SelectHeroPanel", canvas);
        var panel = root.GameObject.AddComponent<UISelectHeroPanel>();
        // As wide as the screen allows, less a margin, sliding up from below.
        panel.win = Widget.Image("Win", root, Place.Bottom.Inside.By(0f, UISelectHeroPanel.HiddenY), WindowSize, CardArt.Back).RectTransform;
        Widen(panel.win);
        Widget.Button("Close", panel.win, Place.TopRight.By(-40f, -40f), CloseSize, "", panel.UnActive).GetComponent<Image>()!.Type = ImageType.Simple;
        var grid = Widget.Box("Grid", panel.win, Place.Centre.By(0f, -20f), GridSize);
        Widen(grid);
        panel.gridLayoutGroup = Layout.Grid(grid, new Vector2(UISelectHeroPanel.CellSide), new Vector2(Theme.Gap / 2), Classes.Length, TextAnchor.MiddleCenter);
        panel.gridLayoutGroup.Constraint = GridConstraint.Flexible;
        panel.heroCardList.AddRange(Classes.Select(type => Entry(grid, type)));
        root.GameObject.SetActive(false);
        return panel;
    }

    private static void Widen(RectTransform rect) => (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0f, rect.AnchorMin.Y), new Vector2(1f, rect.AnchorMax.Y));

    /// <summary>One class; its picture follows the colour being spent (stand-in art: the colour's card).</summary>
    private static HeroCard Entry(Transform grid, HeroType type)
    {
        var button = Widget.Button(type.ToString(), grid, Place.Centre, new Vector2(UISelectHeroPanel.CellSide), "card_frame_0");
        button.GetComponent<Image>()!.Type = ImageType.Simple;
        var entry = button.GameObject.AddComponent<HeroCard>();
        entry.heroType = type;
        button.OnClick.AddListener(entry.SelectedCard);
        entry.icon = Widget.Picture("Icon", button.Transform, Place.Centre, new Vector2(150f), "");
        entry.spriteList = Colours.Select(c => Widget.Sprite(CardArt.Icon(c))).ToList();
        Widget.Text("Text", button.Transform, Place.Centre.By(0f, -70f), new Vector2(180f, 40f), type.ToString(), Theme.CardText.Sized(Theme.TinySize));
        entry.shadow = Widget.Cooldown("Shadow", button.Transform, new Vector2(UISelectHeroPanel.CellSide));
        return entry;
    }
}

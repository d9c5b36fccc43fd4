/*
 * Builds the panel in one pass and returns it hidden: a full-canvas root carries the
 * UISelectHeroPanel, its window starts at that panel's HiddenY, and a grid in the window holds one
 * button per class. Each button carries a HeroCard that handles its own tap, and the panel keeps
 * these cards in heroCardList.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>Authors the select-hero panel: a window that slides up from below with one entry per class.</summary>
public static class SelectHeroPanelBuilder
{
    /// <summary>
    /// Entries are created in this order. DeathKnight, DarkWarrior and BlackMage are not listed, so
    /// they get no entry.
    /// </summary>
    private static readonly HeroType[] Classes =
    {
        HeroType.Saber, HeroType.Berserker, HeroType.Knight, HeroType.FireMage, HeroType.IceMage,
        HeroType.Warlock, HeroType.Gunner, HeroType.Archer, HeroType.Hunter,
    };
    /// <summary>
    /// This order fixes the order of every entry's spriteList, so the two must change together.
    /// </summary>
    private static readonly CardType[] Colours =
        { CardType.WhiteCard, CardType.GreenCard, CardType.BlueCard, CardType.PurpleCard, CardType.OrangeCard };

    /// <summary>
    /// The negative width is an inset, not a size: once Widen stretches the anchors, the window is
    /// its parent's width less Theme.Margin.
    /// </summary>
    private static readonly Vector2 WindowSize = new(-Theme.Margin, 520f);
    private static readonly Vector2 GridSize = new(-Theme.Margin, 420f);

    public const float NameSize = 28f;

    public static UISelectHeroPanel Build(Transform canvas, GameContent content)
    {
        var root = Widget.Fill("SelectHeroPanel", canvas);
        var panel = root.GameObject.AddComponent<UISelectHeroPanel>();
        // As wide as the screen allows, less a margin, sliding up from below.
        panel.win = Widget.Image("Win", root, Place.Bottom.Inside.By(0f, UISelectHeroPanel.HiddenY), WindowSize, CardArt.Back).RectTransform;
        Widen(panel.win);
        Widget.Close(panel.win, panel.UnActive);
        var grid = Widget.Box("Grid", panel.win, Place.Centre.By(0f, -20f), GridSize);
        Widen(grid);
        panel.gridLayoutGroup = Layout.Grid(grid, new Vector2(UISelectHeroPanel.CellSide), new Vector2(Theme.Gap / 2), Classes.Length, TextAnchor.MiddleCenter);
        // Flexible lets the columns follow the grid's width instead of the class count passed
        // above.
        panel.gridLayoutGroup.Constraint = GridConstraint.Flexible;
        panel.heroCardList.AddRange(Classes.Select(type => Entry(grid, type, content)));
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Only the horizontal anchors change, to span 0 to 1; the vertical ones keep what the Place
    /// gave.
    /// </summary>
    private static void Widen(RectTransform rect) => (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0f, rect.AnchorMin.Y), new Vector2(1f, rect.AnchorMax.Y));

    /// <summary>One class: its hero at the step of the colour being spent, and its name in the player's language.</summary>
    private static HeroCard Entry(Transform grid, HeroType type, GameContent content)
    {
        var button = Widget.Button(type.ToString(), grid, Place.Centre, new Vector2(UISelectHeroPanel.CellSide), "card_frame_0");
        button.GetComponent<Image>()!.Type = ImageType.Simple;
        var entry = button.GameObject.AddComponent<HeroCard>();
        entry.heroType = type;
        button.OnClick.AddListener(entry.SelectedCard);
        entry.icon = Widget.Picture("Icon", button.Transform, Place.Centre, new Vector2(150f), "");
        // The hero step is the card colour's number less one, and all five thumbnails are looked
        // up here, 45 over the nine classes.
        entry.spriteList = Colours.Select(c => Widget.Sprite(content.Hero(type, (int)c - 1).thumbnailName)).ToList();
        Widget.Phrase("Name", button.Transform, Place.Centre.By(0f, -70f), new Vector2(180f, 40f), "hero." + type, Theme.CardText.Sized(NameSize));
        entry.shadow = Widget.Cooldown("Shadow", button.Transform, new Vector2(UISelectHeroPanel.CellSide));
        return entry;
    }
}

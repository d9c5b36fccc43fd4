using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The merging, drag-and-drop and buff part of a battle scene: the drag input, the sell zone, the
/// buff service, and the sell and buff panels (the auto-merge button is the HUD's). The battle
/// scene calls <see cref="Build"/> once, with its canvas, panel registry and the HUD's buff texts.
/// </summary>
public static class MergeSceneBuilder
{
    public const string SellZoneLayer = "SellZone";
    public static readonly Vector2 PanelSize = new(860f, 640f);
    public static readonly Vector2 ChoiceSize = new(300f, 130f);
    private const float ChoicePitch = 360f;
    private const float RowPitch = 100f;

    /// <summary>The sale text floats on the HUD's canvas; the sell question and the buff details are windows on <paramref name="popups"/>.</summary>
    public static void Build(Transform canvas, Transform popups, UIMrg registry, Text[] buffTexts)
    {
        var click = new GameObject("ClickManager").AddService<ClickManager>();
        click.dropTarget = HeroSceneBuilder.LandFrame("DropTarget", click.Transform, Color.White, HeroSceneBuilder.DropTargetOrder);
        var buffs = new GameObject("BuffManager").AddService<BuffManager>();
        (buffs.damageBuffValueText, buffs.speedBuffValueText, buffs.rangeBuffValueText) = (buffTexts[0], buffTexts[1], buffTexts[2]);
        var recovery = SellZone();
        recovery.soldText = SoldText(canvas, recovery.Transform.Position);
        registry.recoveryPanel = RecoveryPanel(popups, recovery);
        registry.buffPanel = BuffPanel(popups);
    }

    private static Recovery SellZone()
    {
        var zone = new GameObject("Recovery") { Layer = LayerMask.NameToLayer(SellZoneLayer) };
        var area = MapLayout.ForActiveScene().SellZone;
        zone.Transform.Position = new Vector3(area.Center, 0f);
        zone.AddComponent<BoxCollider2D>().Size = area.Size;
        var picture = zone.AddComponent<SpriteRenderer>();
        picture.SortingOrder = -10;
        picture.SetSprite("sell_zone");
        var recovery = zone.AddService<Recovery>();
        recovery.particle = zone.AddComponent<ParticleEmitter>();
        (recovery.particle.PlayOnEnable, recovery.particle.StartColor) = (false, Theme.Gold);
        return recovery;
    }

    // Over the sell zone whatever the screen's shape, and hidden until a sale; the text rises from there.
    private static Text SoldText(Transform canvas, Vector3 zone)
    {
        var anchor = Widget.Hidden(Widget.Box("SoldText", canvas, Place.Centre, Vector2.Zero));
        anchor.GameObject.AddComponent<OverWorldPoint>().point = zone;
        return Widget.Text("Amount", anchor, Place.Centre, 500f, "", Theme.Title);
    }

    private static UIRecoveryPanel RecoveryPanel(Transform canvas, Recovery recovery)
    {
        var (screen, win) = Window(canvas, "RecoveryPanel", "hud.sell.title");
        var panel = screen.AddComponent<UIRecoveryPanel>();
        (panel.win, panel.recovery) = (win, recovery);
        var choices = Place.Bottom.By(0f, 120f);
        Choice(win, "Yes", "hud.sell.yes", choices.By(Layout.Row(0, 2, ChoicePitch)), Theme.GreenButton).OnClick.AddListener(panel.ConfirmRecovery);
        Choice(win, "No", "hud.sell.no", choices.By(Layout.Row(1, 2, ChoicePitch)), Theme.RedButton).OnClick.AddListener(panel.UnActive);
        return panel;
    }

    private static UIBuffPanel BuffPanel(Transform canvas)
    {
        var (screen, win) = Window(canvas, "BuffPanel", "hud.buff.title");
        var panel = screen.AddComponent<UIBuffPanel>();
        panel.win = win;
        (panel.meleeCountText, panel.damageBuffValueText) = Row(win, "Melee", "atlas.melee", 0);
        (panel.mageCountText, panel.speedBuffValueText) = Row(win, "Mage", "atlas.mage", 1);
        (panel.rangedCountText, panel.rangeBuffValueText) = Row(win, "Ranged", "atlas.ranged", 2);
        Choice(win, "Close", "hud.buff.close", Place.Bottom.By(0f, 100f), Theme.RedButton).OnClick.AddListener(panel.UnActive);
        return panel;
    }

    // A clear screen-wide catcher keeps presses behind the panel from reaching the field.
    private static (GameObject Screen, Transform Win) Window(Transform canvas, string name, string titlePhrase)
    {
        var (screen, win) = Widget.Popup(name, canvas, PanelSize, "", Theme.Title);
        screen.GetComponent<Image>()!.Color = Color.Clear;
        Widget.Phrase("Title", win, Place.Top.By(0f, -80f), 700f, titlePhrase, Theme.Title);
        return (screen, win);
    }

    // A group's name, its number of heroes and its buff, read in the player's direction.
    private static (Text Count, Text Percent) Row(Transform win, string group, string phrase, int index)
    {
        var row = Widget.Box(group + "Row", win, Place.Centre.By(0f, 20f).By(Layout.Column(index, 3, RowPitch)), new Vector2(PanelSize.X, RowPitch));
        Widget.Phrase(group, row, Place.Centre.By(-250f, 0f), 300f, phrase, Theme.Body);
        var texts = (Widget.Text(group + "Count", row, Place.Centre, 200f, "0", Theme.Body),
            Widget.Text(group + "Buff", row, Place.Centre.By(250f, 0f), 300f, "+0%", Theme.Body));
        row.GameObject.AddComponent<ReadingOrder>();
        return texts;
    }

    private static Button Choice(Transform win, string label, string phrase, Place place, ButtonStyle style)
    {
        var button = Widget.Button(label, win, place, ChoiceSize, style.Sprite);
        Widget.Phrase("Label", button.Transform, Place.Centre, ChoiceSize.X - Theme.Gap, phrase, Theme.Body);
        return button;
    }
}

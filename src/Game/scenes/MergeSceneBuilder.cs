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
    public const float TitleSize = 56f;
    public const float BodySize = 40f;
    public static readonly Vector2 PanelSize = new(860f, 640f);
    public static readonly Vector2 ChoiceSize = new(300f, 130f);
    public static readonly Color Cream = Color.FromHex("#FFF6E0");
    public static readonly Color Gold = Color.FromHex("#F5C542");

    public static void Build(Transform canvas, UIMrg registry, Text[] buffTexts)
    {
        new GameObject("ClickManager").AddService<ClickManager>();
        var buffs = new GameObject("BuffManager").AddService<BuffManager>();
        (buffs.damageBuffValueText, buffs.speedBuffValueText, buffs.rangeBuffValueText) = (buffTexts[0], buffTexts[1], buffTexts[2]);
        var recovery = SellZone();
        registry.recoveryPanel = RecoveryPanel(canvas, recovery);
        registry.buffPanel = BuffPanel(canvas);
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
        (recovery.particle.PlayOnEnable, recovery.particle.StartColor) = (false, Gold);
        return recovery;
    }

    private static UIRecoveryPanel RecoveryPanel(Transform canvas, Recovery recovery)
    {
        var (screen, win) = Window(canvas, "RecoveryPanel", "hud.sell.title");
        var panel = screen.AddComponent<UIRecoveryPanel>();
        (panel.win, panel.recovery) = (win, recovery);
        Choice(win, "Yes", "hud.sell.yes", new Vector2(-180f, -200f), "ui_button_green").OnClick.AddListener(panel.ConfirmRecovery);
        Choice(win, "No", "hud.sell.no", new Vector2(180f, -200f), "ui_button_red").OnClick.AddListener(panel.UnActive);
        return panel;
    }

    private static UIBuffPanel BuffPanel(Transform canvas)
    {
        var (screen, win) = Window(canvas, "BuffPanel", "hud.buff.title");
        var panel = screen.AddComponent<UIBuffPanel>();
        panel.win = win;
        (panel.meleeCountText, panel.damageBuffValueText) = Row(win, "Melee", "atlas.melee", 120f);
        (panel.mageCountText, panel.speedBuffValueText) = Row(win, "Mage", "atlas.mage", 20f);
        (panel.rangedCountText, panel.rangeBuffValueText) = Row(win, "Ranged", "atlas.ranged", -80f);
        Choice(win, "Close", "hud.buff.close", new Vector2(0f, -220f), "ui_button_red").OnClick.AddListener(panel.UnActive);
        return panel;
    }

    // A full-screen catcher keeps presses behind the panel from reaching the field.
    private static (GameObject Screen, Transform Win) Window(Transform canvas, string name, string titlePhrase)
    {
        var screen = Widgets.Rect(name, canvas, Vector2.Zero, Vector2.Zero);
        ((RectTransform)screen.Transform).Stretch();
        screen.AddComponent<Image>().Color = Color.Clear;
        var win = Widgets.Image("Win", screen.Transform, Vector2.Zero, PanelSize, "ui_panel").Transform;
        Phrase(Label(win, "Title", new Vector2(0f, PanelSize.Y / 2 - 80f), TitleSize, ""), titlePhrase);
        Widgets.Hidden(screen);
        return (screen, win);
    }

    private static (Text Count, Text Percent) Row(Transform win, string group, string phrase, float y)
    {
        Phrase(Label(win, group, new Vector2(-250f, y), BodySize, ""), phrase);
        return (Label(win, group + "Count", new Vector2(0f, y), BodySize, "0"),
            Label(win, group + "Buff", new Vector2(250f, y), BodySize, "+0%"));
    }

    private static Button Choice(Transform win, string label, string phrase, Vector2 position, string sprite)
    {
        var image = Widgets.Image(label, win, position, ChoiceSize, sprite);
        Phrase(Label(image.Transform, "Label", Vector2.Zero, BodySize, ""), phrase);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    private static void Phrase(Text text, string phrase) => text.GameObject.AddComponent<LocalizedText>().Phrase = phrase;

    private static Text Label(Transform parent, string name, Vector2 position, float size, string value)
    {
        var text = Widgets.Text(name, parent, position, size, value);
        text.Color = Cream;
        return text;
    }
}

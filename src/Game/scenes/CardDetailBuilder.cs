using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The window with one hero's details, opened from the atlas.</summary>
public static class CardDetailBuilder
{
    public static UICardDetailPanel Build(Transform canvas)
    {
        var overlay = HomeWidgets.Overlay("CardDetailPanel", canvas);
        var panel = overlay.AddComponent<UICardDetailPanel>();
        var win = HomeWidgets.Panel("Window", overlay.Transform, Vector2.Zero, new Vector2(900, 1200));
        win.Transform.LocalScale = Vector3.Zero;
        panel.win = win.GameObject;
        var t = win.Transform;
        HomeWidgets.CloseButton(t, new Vector2(400, 550), panel.UnActive);
        panel.thumbnail = Widgets.Image("Thumbnail", t, new Vector2(0, 320), new Vector2(360), "");
        panel.icon = Widgets.Image("ClassIcon", t, new Vector2(-300, 470), new Vector2(96), "");
        var description = HomeWidgets.Label("Description", t, new Vector2(0, 60), HomeWidgets.BodySize, "", 780f);
        description.RectTransform.SizeDelta = new Vector2(780, 150);
        panel.descText = description.GameObject.AddComponent<LocalizedText>();
        panel.attackText = Stat(t, "Attack", 120, "atlas.attack");
        panel.attackWaitText = Stat(t, "AttackWait", -30, "atlas.interval");
        // Until a hero of a ranged class group is shown, the word stays as authored here.
        panel.rangeText = Stat(t, "Range", -180, "atlas.range").GameObject.AddComponent<LocalizedText>();
        overlay.SetActive(false);
        return panel;
    }

    private static Text Stat(Transform win, string name, float y, string phrase)
    {
        var row = HomeWidgets.Panel(name, win, new Vector2(0, y - 200), new Vector2(760, 120), "ui_panel_inner").Transform;
        HomeWidgets.Phrase("Label", row, new Vector2(-170, 0), HomeWidgets.BodySize, phrase, 380f).Alignment = TextAnchor.MiddleLeft;
        return HomeWidgets.Label("Value", row, new Vector2(220, 0), 48f, "-", 280f);
    }
}

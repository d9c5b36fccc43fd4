using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The look of the battle's panels: navy windows with a gold trim, cream localised texts and rounded
/// buttons, on a dim backdrop that keeps touches off the battle.
/// </summary>
public static class PanelWidgets
{
    public const float TitleSize = HomeWidgets.TitleSize;
    public const float BodySize = HomeWidgets.BodySize;
    public const float ButtonTextSize = HomeWidgets.ButtonTextSize;
    public static readonly Color Navy = HomeWidgets.Navy;
    public static readonly Color NavyLight = HomeWidgets.NavyLight;
    public static readonly Color Gold = HomeWidgets.Gold;
    public static readonly Color Cream = HomeWidgets.Cream;
    public static readonly Color Dim = HomeWidgets.Shade;
    public static readonly Vector2 ButtonSize = new(380, 130);

    /// <summary>A hidden full-screen panel with a dim backdrop and a window in the middle.</summary>
    public static (GameObject Panel, Transform Win) Popup(string name, Transform parent, Vector2 windowSize, string titlePhrase)
    {
        var panel = Widgets.Rect(name, parent, Vector2.Zero, Vector2.Zero);
        ((RectTransform)panel.Transform).Stretch();
        var backdrop = panel.AddComponent<Image>();
        backdrop.Color = Dim;
        var win = Window("Win", panel.Transform, Vector2.Zero, windowSize);
        Label("Title", win, new Vector2(0, windowSize.Y / 2 - 90), TitleSize, titlePhrase, Gold);
        panel.SetActive(false);
        return (panel, win);
    }

    /// <summary>The navy window with its gold trim, the same nine-sliced panel as the home screen's.</summary>
    public static Transform Window(string name, Transform parent, Vector2 position, Vector2 size) =>
        HomeWidgets.Panel(name, parent, position, size).Transform;

    public static Text Label(string name, Transform parent, Vector2 position, float size, string phrase, Color color)
    {
        var text = Widgets.Text(name, parent, position, size);
        text.Color = color;
        if (phrase.Length > 0) text.GameObject.AddComponent<LocalizedText>().Phrase = phrase;
        return text;
    }

    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, string phrase, Action onClick, bool gold = true)
    {
        var button = HomeWidgets.Button(name, parent, position, size, gold ? "ui_button_gold" : "ui_button_blue", onClick);
        if (phrase.Length > 0) Label("Label", button.Transform, Vector2.Zero, ButtonTextSize, phrase, gold ? Navy : Cream);
        return button;
    }

    /// <summary>A round icon button, as on the HUD.</summary>
    public static Button IconButton(string name, Transform parent, Vector2 position, string sprite, Action onClick)
    {
        var button = HomeWidgets.Button(name, parent, position, new Vector2(130, 130), "ui_button_round", onClick);
        button.GameObject.AddComponent<PolygonTouchArea>();
        Widgets.Image("Icon", button.Transform, Vector2.Zero, new Vector2(90, 90), sprite).RaycastTarget = false;
        return button;
    }
}

using System.Numerics;
using Engine;

namespace Gridwarden;

/// <summary>
/// The look of the battle's panels: navy windows with a gold trim, cream localised texts and rounded
/// buttons, on a dim backdrop that keeps touches off the battle.
/// </summary>
public static class PanelWidgets
{
    public const float TitleSize = 64f;
    public const float BodySize = 44f;
    public const float ButtonTextSize = 48f;
    public static readonly Color Navy = Color.FromHex("#1E2A4A");
    public static readonly Color NavyLight = Color.FromHex("#2E3F6E");
    public static readonly Color Gold = Color.FromHex("#F5C542");
    public static readonly Color Cream = Color.FromHex("#FFF6E0");
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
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

    public static Transform Window(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var trim = Widgets.Image(name, parent, position, size, "ui_panel");
        trim.Color = Gold;
        var body = Widgets.Image("Body", trim.Transform, Vector2.Zero, size - new Vector2(12, 12), "ui_panel");
        body.Color = Navy;
        return trim.Transform;
    }

    public static Text Label(string name, Transform parent, Vector2 position, float size, string phrase, Color color)
    {
        var text = Widgets.Text(name, parent, position, size);
        text.Color = color;
        if (phrase.Length > 0) text.GameObject.AddComponent<LocalizedText>().Phrase = phrase;
        return text;
    }

    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, string phrase, Action onClick, bool gold = true)
    {
        var image = Widgets.Image(name, parent, position, size, gold ? "ui_button_gold" : "ui_button_navy");
        image.Color = gold ? Gold : NavyLight;
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        if (phrase.Length > 0) Label("Label", image.Transform, Vector2.Zero, ButtonTextSize, phrase, gold ? Navy : Cream);
        return button;
    }

    /// <summary>A round icon button, as on the HUD.</summary>
    public static Button IconButton(string name, Transform parent, Vector2 position, string sprite, Action onClick)
    {
        var ring = Widgets.Image(name, parent, position, new Vector2(130, 130), "ui_round");
        ring.Color = NavyLight;
        var button = ring.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        Widgets.Image("Icon", ring.Transform, Vector2.Zero, new Vector2(90, 90), sprite).RaycastTarget = false;
        return button;
    }
}

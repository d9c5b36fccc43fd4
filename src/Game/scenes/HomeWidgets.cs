/*
 * Builds the home screen's look out of plain engine objects: each helper creates an object under
 * the given parent, styles it and returns the part the caller goes on to use. Panel, Label and
 * Button are the bases; the bar and counter start from Panel, phrases from Label, and the other
 * buttons from Button. Nothing is remembered between calls, so the caller must keep the returned
 * reference to fill in a text or move a bar later.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The home screen's look: navy panels with gold trim, cream text, rounded and round buttons.</summary>
public static class HomeWidgets
{
    public const float BodySize = 44f;
    public const float ButtonTextSize = 52f;
    public const float TitleSize = 60f;
    public static readonly Color Navy = Color.FromHex("#1E2A4A");
    public static readonly Color NavyLight = Color.FromHex("#2E3F6E");
    public static readonly Color Gold = Color.FromHex("#F5C542");
    public static readonly Color Cream = Color.FromHex("#FFF6E0");
    public static readonly Color Shade = new(0f, 0f, 0f, 0.6f);

    /// <summary>An object pinned to a point of its parent (0..1 on each axis), placed relative to it.</summary>
    public static GameObject At(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // Both anchors get the same point, so the object keeps its given size instead of
        // stretching when the parent changes size.
        var obj = Widgets.Rect(name, parent, position, size);
        ((RectTransform)obj.Transform).AnchorMin = ((RectTransform)obj.Transform).AnchorMax = anchor;
        return obj;
    }

    public static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, string sprite = "ui_panel")
    {
        var image = Widgets.Image(name, parent, position, size, sprite);
        // Slicing keeps the sprite's corners undistorted at whatever size the caller asks for.
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A full-screen dark layer that catches touches behind a window.</summary>
    public static GameObject Overlay(string name, Transform parent)
    {
        // The zero size is only a start: Stretch fits the layer to its parent. Create it before
        // the window it backs, since later siblings draw on top.
        var image = Widgets.Rect(name, parent, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        image.RectTransform.Stretch();
        image.Color = Shade;
        return image.GameObject;
    }

    public static Text Label(string name, Transform parent, Vector2 position, float size, string value = "", float width = 600f)
    {
        var text = Widgets.Text(name, parent, position, size, value);
        // The box is one line high with some slack: size 44 gives 61.6.
        text.RectTransform.SizeDelta = new Vector2(width, size * 1.4f);
        text.Color = Cream;
        return text;
    }

    /// <summary>A text that shows a named phrase in the current language.</summary>
    public static Text Phrase(string name, Transform parent, Vector2 position, float size, string phrase, float width = 600f)
    {
        // The label starts empty because LocalizedText supplies the words from the phrase key.
        var text = Label(name, parent, position, size, "", width);
        text.GameObject.AddComponent<LocalizedText>().Phrase = phrase;
        return text;
    }

    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, string sprite, Action? onClick = null)
    {
        var image = Widgets.Image(name, parent, position, size, sprite);
        image.Type = ImageType.Sliced;
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // Without a handler the button is still complete, and listeners can be added through its
        // OnClick.
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A rounded button with a phrase on it.</summary>
    public static Button TextButton(string name, Transform parent, Vector2 position, Vector2 size, string sprite, string phrase, Action? onClick = null)
    {
        var button = Button(name, parent, position, size, sprite, onClick);
        // Leaves 20 units free at each side, so a 520 wide button has a 480 wide label; the button
        // must be wider than 40.
        Phrase("Label", button.Transform, Vector2.Zero, ButtonTextSize, phrase, size.X - 40f);
        return button;
    }

    /// <summary>A big round button with an icon and a caption under it.</summary>
    public static Button RoundButton(string name, Transform parent, Vector2 position, string icon, string phrase, Action onClick)
    {
        var button = Button(name, parent, position, new Vector2(150), "ui_button_round", onClick);
        button.GameObject.AddComponent<PolygonTouchArea>();
        Widgets.Image("Icon", button.Transform, Vector2.Zero, new Vector2(96), icon);
        // The button reaches 75 below its centre and the caption is about 50 high, so centred at
        // -100 it starts right at the lower edge. At 220 wide it overhangs the 150 wide button by
        // 35 on each side.
        Phrase("Caption", button.Transform, new Vector2(0, -100), 36f, phrase, 220f);
        return button;
    }

    public static Button CloseButton(Transform window, Vector2 position, Action? onClick = null) =>
        Button("Close", window, position, new Vector2(120), "ui_close", onClick);

    public static Slider Bar(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var back = Panel(name, parent, position, size, "ui_bar_back");
        var fill = Panel("Fill", back.Transform, Vector2.Zero, Vector2.Zero, "ui_bar_fill");
        var slider = back.GameObject.AddComponent<Slider>();
        // Display only: the player can't drag it, so code sets the value.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        return slider;
    }

    /// <summary>A coin or diamond counter: icon and total on a dark pill.</summary>
    public static Text Counter(string name, Transform parent, Vector2 position, string icon)
    {
        var pill = Panel(name, parent, position, new Vector2(320, 90), "ui_panel_inner");
        // The icon spans -160 to -80, flush with the pill's left end, and the total spans -80 to
        // 140, so the two meet without overlapping.
        Widgets.Image("Icon", pill.Transform, new Vector2(-120, 0), new Vector2(80), icon);
        var total = Label("Total", pill.Transform, new Vector2(30, 0), 44f, "", 220f);
        return total;
    }
}

using System.Numerics;
using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>
/// Makes the interface's widgets. Every maker takes its arguments in one order: name, parent, place,
/// size, content (picture, text or phrase, style), action. Places are anchors with offsets
/// (<see cref="Place"/>); sizes and looks come from <see cref="Theme"/>.
/// </summary>
public static class Widget
{
    /// <summary>An empty rectangle, to group or to lay out other widgets.</summary>
    public static RectTransform Box(string name, Transform parent, Place place, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, parent, rect: true).Transform;
        place.Apply(rect);
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        var rect = (RectTransform)new GameObject(name, parent, rect: true).Transform;
        rect.Stretch();
        return rect;
    }

    /// <summary>The rectangle a canvas's widgets are placed in (see <see cref="Kit.Stage"/>).</summary>
    public static RectTransform Stage(string name, Transform canvas)
    {
        var rect = Fill(name, canvas);
        rect.GameObject.AddComponent<Stage>();
        return rect;
    }

    /// <summary>A picture that takes touches (so it can be a button or keep touches off what is behind).</summary>
    public static Image Image(string name, Transform parent, Place place, Vector2 size, string sprite)
    {
        var image = Box(name, parent, place, size).GameObject.AddComponent<Image>();
        if (sprite.Length > 0) image.SetSprite(sprite);
        return image;
    }

    /// <summary>A picture touches pass through.</summary>
    public static Image Picture(string name, Transform parent, Place place, Vector2 size, string sprite)
    {
        var image = Image(name, parent, place, size, sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A nine-sliced window or plate.</summary>
    public static Image Panel(string name, Transform parent, Place place, Vector2 size, string sprite = Theme.PanelSprite)
    {
        var image = Image(name, parent, place, size, sprite);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A plain colour over the whole parent; it catches the touches behind it.</summary>
    public static Image Backdrop(string name, Transform parent, Color color)
    {
        var image = Fill(name, parent).GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A text one line high.</summary>
    public static Text Text(string name, Transform parent, Place place, float width, string value, TextStyle style) =>
        Text(name, parent, place, new Vector2(width, style.LineHeight), value, style);

    public static Text Text(string name, Transform parent, Place place, Vector2 size, string value, TextStyle style)
    {
        var text = Box(name, parent, place, size).GameObject.AddComponent<Text>();
        style.Apply(text);
        text.Value = value;
        // A longer translation steps down in size rather than running out of its box.
        text.GameObject.AddComponent<ShrinkToFit>();
        return text;
    }

    /// <summary>A text that shows a named phrase in the current language.</summary>
    public static Text Phrase(string name, Transform parent, Place place, float width, string phrase, TextStyle style) =>
        Phrase(name, parent, place, new Vector2(width, style.LineHeight), phrase, style);

    public static Text Phrase(string name, Transform parent, Place place, Vector2 size, string phrase, TextStyle style)
    {
        var text = Text(name, parent, place, size, "", style);
        if (phrase.Length > 0) text.GameObject.AddComponent<LocalizedText>().Phrase = phrase;
        return text;
    }

    /// <summary>A button drawn by its own (sliced) picture.</summary>
    public static Button Button(string name, Transform parent, Place place, Vector2 size, string sprite, Action? action = null)
    {
        var image = Panel(name, parent, place, size, sprite);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (action != null) button.OnClick.AddListener(action);
        return button;
    }

    /// <summary>A rounded button with a phrase on it.</summary>
    public static Button TextButton(string name, Transform parent, Place place, Vector2 size, string phrase, ButtonStyle style, Action? action = null)
    {
        var button = Button(name, parent, place, size, style.Sprite, action);
        Phrase("Label", button.Transform, Place.Centre, size.X - 2 * Theme.Gap, phrase, Theme.ButtonText.Coloured(style.TextColor));
        return button;
    }

    /// <summary>A round icon button, as on the battle's bars.</summary>
    public static Button IconButton(string name, Transform parent, Place place, string icon, Action? action = null)
    {
        var button = Button(name, parent, place, Theme.IconButtonSize, Theme.RoundSprite, action);
        button.GameObject.AddComponent<PolygonTouchArea>();
        Picture("Icon", button.Transform, Place.Centre, Theme.IconButtonIcon, icon);
        return button;
    }

    /// <summary>A big round button with an icon and a caption under it.</summary>
    public static Button RoundButton(string name, Transform parent, Place place, string icon, string phrase, Action? action = null)
    {
        var button = Button(name, parent, place, Theme.RoundButtonSize, Theme.RoundSprite, action);
        button.GameObject.AddComponent<PolygonTouchArea>();
        Image("Icon", button.Transform, Place.Centre, Theme.RoundButtonIcon, icon);
        Phrase("Caption", button.Transform, Place.Centre.By(0, -Theme.RoundCaptionDrop), Theme.RoundCaptionWidth, phrase, Theme.Small);
        return button;
    }

    /// <summary>The standard close button in a window's top-right corner.</summary>
    public static Button Close(Transform window, Action? action = null) =>
        Button("Close", window, Place.TopRight.By(-Theme.WindowInset, -Theme.WindowInset), Theme.CloseSize, Theme.CloseSprite, action);

    /// <summary>A window's title, a little below its top edge.</summary>
    public static Text Title(Transform window, string phrase, TextStyle style) =>
        Phrase("Title", window, Place.Top.By(0, -Theme.TitleDrop), Theme.StageWidth / 2 + 200, phrase, style);

    /// <summary>A hidden screen-wide panel: a dim backdrop that keeps touches off what is behind and a window in its middle.</summary>
    public static (GameObject Panel, RectTransform Window) Popup(string name, Transform parent, Vector2 size, string titlePhrase, TextStyle title)
    {
        var backdrop = Backdrop(name, parent, Theme.Shade);
        var window = Panel("Win", backdrop.Transform, Place.Centre, size).RectTransform;
        if (titlePhrase.Length > 0) Title(window, titlePhrase, title);
        backdrop.GameObject.SetActive(false);
        return (backdrop.GameObject, window);
    }

    /// <summary>A progress bar that only shows its value.</summary>
    public static Slider Bar(string name, Transform parent, Place place, Vector2 size)
    {
        var back = Panel(name, parent, place, size, "ui_bar_back");
        var fill = Panel("Fill", back.Transform, Place.Centre, Vector2.Zero, "ui_bar_fill");
        var slider = back.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        return slider;
    }

    /// <summary>A coin or diamond counter: icon and total on a dark pill, in reading order.</summary>
    public static Text Counter(string name, Transform parent, Place place, string icon)
    {
        var pill = Panel(name, parent, place, Theme.CounterSize, Theme.InnerPanelSprite);
        Image("Icon", pill.Transform, Place.Left.By(40, 0), new Vector2(80), icon);
        var total = Text("Total", pill.Transform, Place.Centre.By(30, 0), 220f, "", Theme.Body);
        pill.GameObject.AddComponent<ReadingOrder>();
        return total;
    }

    /// <summary>A dark shade over a card that empties from the top as its cooldown runs; hidden until then.</summary>
    public static Image Cooldown(string name, Transform parent, Vector2 size)
    {
        var shade = Picture(name, parent, Place.Centre, size, "");
        shade.Color = Theme.Shade;
        shade.Type = ImageType.Filled;
        shade.FillMethod = FillMethod.Vertical;
        shade.GameObject.SetActive(false);
        return shade;
    }

    public static Sprite? Sprite(string name) => Runtime.Current.Platform.Assets.GetSprite(name);

    public static T Hidden<T>(T widget) where T : Component
    {
        widget.GameObject.SetActive(false);
        return widget;
    }

    public static RectTransform Hidden(RectTransform rect)
    {
        rect.GameObject.SetActive(false);
        return rect;
    }
}

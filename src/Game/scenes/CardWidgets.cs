using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>Small makers of the widgets the card builders place.</summary>
public static class CardWidgets
{
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, parent, rect: true).Transform;
        // Both anchors get one point, so the size stays fixed and the position counts from that
        // point of the parent: anchor (0.5, 0) with position (0, 110) lies 110 above the middle of
        // the bottom edge.
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static Image Image(string name, Transform parent, string sprite, Vector2 size, Vector2 position = default)
    {
        var image = Rect(name, parent, new Vector2(0.5f), position, size).GameObject.AddComponent<Image>();
        image.SetSprite(sprite);
        // Lets a click on a picture laid over a button reach the button.
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(Transform parent, string value, float fontSize, Vector2 position, Vector2 size)
    {
        var text = Rect("Text", parent, new Vector2(0.5f), position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.GameObject.AddComponent<ShrinkToFit>();
        Outline.Add(text, Color.Black, 3f);
        return text;
    }

    /// <summary>A button drawn by its own picture.</summary>
    public static Button Button(RectTransform rect, string sprite)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.SetSprite(sprite);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // The frame's rounded corners are not the card: a touch there goes to what lies under it.
        rect.GameObject.AddComponent<PolygonTouchArea>();
        return button;
    }

    /// <summary>A cooldown shade over a card, hidden until the card cools down.</summary>
    public static Image Shade(Transform parent, Vector2 size)
    {
        var shade = Image("Shadow", parent, "", size);
        shade.Color = new Color(0f, 0f, 0f, 0.6f);
        // A filled image draws only the share set by its fill amount, here by height, so the shade
        // can cover part of a card.
        shade.Type = ImageType.Filled;
        shade.FillMethod = FillMethod.Vertical;
        shade.GameObject.SetActive(false);
        return shade;
    }
}

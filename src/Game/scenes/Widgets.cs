/*
 * Creates basic interface objects, with Text and Image both resting on Rect for their placement
 * and size.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>Small builders for the interface objects the scene code authors.</summary>
public static class Widgets
{
    public static GameObject Rect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, parent, rect: true);
        // The cast holds because the object was created with rect: true.
        var rect = (RectTransform)obj.Transform;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }

    public static Text Text(string name, Transform parent, Vector2 position, float fontSize, string value = "")
    {
        // The box is 1.4 times the font size high, so size 50 gives 70; its width stays 600, and
        // ShrinkToFit is added for longer text.
        var text = Rect(name, parent, position, new Vector2(600, fontSize * 1.4f)).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Value = value;
        text.GameObject.AddComponent<ShrinkToFit>();
        return text;
    }

    public static Image Image(string name, Transform parent, Vector2 position, Vector2 size, string sprite)
    {
        var image = Rect(name, parent, position, size).AddComponent<Image>();
        // An empty name leaves the image without a sprite lookup.
        if (sprite.Length > 0) image.SetSprite(sprite);
        return image;
    }

    public static Sprite? Sprite(string name) => Runtime.Current.Platform.Assets.GetSprite(name);

    /// <summary>
    /// Returns the same object, so a builder call can be wrapped in place.
    /// </summary>
    public static GameObject Hidden(GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}

using System.Numerics;
using Engine.Headless;

namespace Engine.Tests.UI;

/// <summary>A fresh engine on a 1080 × 1920 screen, with helpers to build widgets and drive the pointer in canvas units.</summary>
internal sealed class UiHost
{
    public Runtime Runtime { get; } = new(HeadlessPlatform.Create());

    public static Canvas AddCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name, rect: true).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An image centred at <paramref name="center"/> (parent space) of the given size.</summary>
    public static Image AddImage(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name, parent, rect: true);
        var rt = (RectTransform)go.Transform;
        rt.AnchoredPosition = center;
        rt.SizeDelta = size;
        return go.AddComponent<Image>();
    }

    public static Button AddButton(string name, Transform parent, Vector2 center, Vector2 size = default)
    {
        var image = AddImage(name, parent, center, size == default ? new Vector2(200, 100) : size);
        return image.GameObject.AddComponent<Button>();
    }

    public void Frame(Vector2 canvasPoint, bool held)
    {
        Runtime.Input.SetPointer(Canvas.CanvasToScreen(canvasPoint), held);
        Runtime.Frame(1 / 60f);
    }

    public void Press(Vector2 at) => Frame(at, true);

    public void Release(Vector2 at) => Frame(at, false);

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>Names of the widgets under a canvas point, topmost first.</summary>
    public string[] HitsAt(Vector2 canvasPoint)
    {
        var hits = new List<Graphic>();
        Runtime.EventSystem.RaycastAll(Canvas.CanvasToScreen(canvasPoint), hits);
        return hits.Select(h => h.Name).ToArray();
    }
}

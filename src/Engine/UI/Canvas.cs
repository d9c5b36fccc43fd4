using System.Numerics;

namespace Engine;

/// <summary>
/// Root of an interface tree drawn above the world. The canvas is 1920 units high and as wide as the
/// screen's aspect gives (1080 at 9:16). Canvas space has its origin at the centre, y up; canvases
/// draw in order of <see cref="SortingOrder"/>, and their widgets in hierarchy order.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceHeight = 1920f;

    public int SortingOrder { get; set; }

    public static float WidthFor(int screenWidth, int screenHeight) =>
        screenHeight == 0 ? 0 : screenWidth * ReferenceHeight / screenHeight;

    public Vector2 Size => new(WidthFor(Runtime.Current.Screen.Width, Runtime.Current.Screen.Height), ReferenceHeight);

    protected internal override void Awake() => Fit();

    protected internal override void OnEnable() => GameObject.Runtime.EventSystem.AddCanvas(this);

    protected internal override void OnDisable() => GameObject.Runtime.EventSystem.RemoveCanvas(this);

    protected internal override void LateUpdate() => Fit();

    /// <summary>Keeps the root rectangle the size of the screen in canvas units.</summary>
    public void Fit()
    {
        var rt = RectTransform;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = Size;
        rt.LocalPosition = Vector3.Zero;
        rt.LocalScale = Vector3.One;
    }

    /// <summary>Canvas point (origin centre, y up) to screen pixels (origin lower-left).</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas)
    {
        var s = Runtime.Current.Screen;
        float k = s.Height / ReferenceHeight;
        return new Vector2((canvas.X + WidthFor(s.Width, s.Height) / 2) * k, (canvas.Y + ReferenceHeight / 2) * k);
    }

    /// <summary>Screen pixels to the world space this canvas's widgets live in.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var w = Transform.TransformPoint(new Vector3(ScreenToCanvas(screen), 0));
        return new Vector2(w.X, w.Y);
    }

    public static Vector2 ScreenToCanvas(Vector2 screen)
    {
        var s = Runtime.Current.Screen;
        float k = s.Height == 0 ? 1 : ReferenceHeight / s.Height;
        return new Vector2(screen.X * k - WidthFor(s.Width, s.Height) / 2, screen.Y * k - ReferenceHeight / 2);
    }
}
